using System.Runtime.InteropServices;

namespace Tidewright.Engine.Drawing;

/// <summary>Turns what the cameras see into passes of the draw list, leaving the screen's pass open for the widgets.</summary>
public static class WorldPainter
{
    private static readonly Color EmptyScreen = Color.Hex(0x182a3d);
    private static readonly Painter Painter = new();
    private static readonly List<Entry> Visible = [];
    private static readonly List<Entry> Unranked = [];

    [PerRun]
    private static Entry[] byRank = [];

    [PerRun]
    private static long passes;

    /// <summary>As a hull turns, everything on it changes places, and a sort is cheaper than insertion.</summary>
    private const int MostShiftsEach = 8;

    /// <summary>How far, in cells, what is drawn over part of a kept picture may reach into that part from beside it.</summary>
    private const float PartMargin = 3;

    public static void Paint(DrawList list)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.Target is null)
                continue;
            var isKept = camera.keepsPicture && GameLoop.Host.KeepsTargets && !camera.IsPaintDue;
            // Night and lamps, and a clear background, leave nothing that a part could be drawn over.
            if (!isKept || camera.DueArea is { } && (camera.isLit || camera.background.A < 1))
                Paint(list, camera, null);
            else if (camera.DueArea is { } area)
                Paint(list, camera, area);
            else
                continue;
            (camera.IsPaintDue, camera.DueArea) = (false, null);
        }
        if (Camera.Main is { } main)
            Paint(list, main, null);
        else
            list.BeginPass(null, EmptyScreen);
    }

    /// <param name="part">Where only this part of a kept picture is drawn again, over what the target holds.</param>
    private static void Paint(DrawList list, Camera camera, Rect? part)
    {
        var shade = Lighting.Prepare(list, camera, Painter);
        list.BeginPass(camera.Target, camera.background, clears: part is null);
        camera.Target?.IsOpaque = camera.background.A >= 1;
        // What reaches into the part from beside it is drawn too, and cut at its edge.
        Painter.Begin(list, camera, view: part?.Grow(PartMargin));
        if (part is { } area)
        {
            var pixels = area.Transformed(camera.ToPixels);
            list.Clip = Rect.Between(Cell.Floor(pixels.Min), Cell.Floor(pixels.Max) + new Cell(1, 1));
            Painter.Fill(Painter.View, camera.background);
        }
        Collect(camera, Painter.View);
        var next = 0;
        for (; next < Visible.Count && Visible[next].Band < SortBand.Glow; next++)
            Paint(list, next);
        shade?.Apply(list, camera);
        for (; next < Visible.Count; next++)
            Paint(list, next);
        (list.Blend, list.Clip) = (Blend.Normal, null);
        Visible.Clear();
    }

    /// <summary>Paints the renderer of that rank in this pass, and notes the rank for the next pass's sorting.</summary>
    private static void Paint(DrawList list, int rank)
    {
        var renderer = Visible[rank].Renderer;
        (renderer.PaintPass, renderer.PaintRank) = (passes, rank);
        list.Blend = renderer.blend;
        Painter.Space = renderer.SceneObject.WorldMatrix;
        // As in DevLog.Guard, a renderer's fault is logged and the frame goes on; called directly, as thousands are.
        try
        {
            renderer.Paint(Painter);
        }
        catch (Exception error)
        {
            DevLog.Exception(error);
        }
    }

    private static void Collect(Camera camera, Rect view)
    {
        var last = camera.LastPaint;
        if (byRank.Length < last.Count)
            byRank = new Entry[last.Count * 2];
        var ranked = 0;
        foreach (var renderer in Renderer.All)
        {
            if (
                renderer.color.A <= 0
                || !camera.Shows(renderer.SceneObject.Layer)
                || !renderer.BoundsToPaint.Overlaps(view)
            )
                continue;
            var (lead, depth) = (renderer, 0);
            while (lead.sortsWithParent && lead.SceneObject.Parent?.GetInParents<Renderer>() is { } above)
                (lead, depth) = (above, depth + lead.order);
            var entry = new Entry(renderer, Entry.PlaceOf(lead.band, lead.order), lead.Position.Y, depth, lead.Serial);
            // Filed under its rank in this camera's last pass while the renderer is at hand.
            if (renderer.PaintPass == last.Pass && renderer.PaintRank < last.Count)
                (byRank[renderer.PaintRank], ranked) = (entry, ranked + 1);
            else
                Unranked.Add(entry);
        }
        Sort(camera, ranked);
    }

    // Little moves from frame to frame: last frame's order, corrected by insertion, with the newcomers sorted apart and
    // merged in, is far cheaper than a sort.
    private static void Sort(Camera camera, int ranked)
    {
        CollectionsMarshal.SetCount(Visible, ranked + Unranked.Count);
        var entries = CollectionsMarshal.AsSpan(Visible);
        var next = 0;
        foreach (ref var slot in byRank.AsSpan(0, camera.LastPaint.Count))
            if (slot.Renderer is not null)
                (entries[next++], slot) = (slot, default);
        var newcomers = CollectionsMarshal.AsSpan(Unranked);
        if (newcomers.Length > entries.Length / 2 || !SortsByInsertion(entries[..ranked]))
        {
            newcomers.CopyTo(entries[ranked..]);
            entries.Sort();
        }
        else
        {
            newcomers.Sort();
            MergeFromBehind(entries, ranked, newcomers);
        }
        Unranked.Clear();
        camera.LastPaint = (++passes, entries.Length);
    }

    /// <summary>Merges the newcomers into the first <paramref name="ranked"/> entries, which are in order already.</summary>
    private static void MergeFromBehind(Span<Entry> entries, int ranked, ReadOnlySpan<Entry> newcomers)
    {
        var (i, j) = (ranked - 1, newcomers.Length - 1);
        for (var write = entries.Length - 1; j >= 0; write--)
            entries[write] = i >= 0 && entries[i].CompareTo(newcomers[j]) > 0 ? entries[i--] : newcomers[j--];
    }

    /// <returns>False, with the entries in some other order, once so much has moved that a sort would be cheaper.</returns>
    private static bool SortsByInsertion(Span<Entry> entries)
    {
        var budget = MostShiftsEach * entries.Length;
        for (var i = 1; i < entries.Length; i++)
        {
            var moving = entries[i];
            var j = i - 1;
            for (; j >= 0 && entries[j].CompareTo(moving) > 0; j--)
                entries[j + 1] = entries[j];
            entries[j + 1] = moving;
            if ((budget -= i - 1 - j) < 0)
                return false;
        }
        return true;
    }

    /// <param name="Place">The band and the order in one number, which compares as the two do in turn.</param>
    private readonly record struct Entry(Renderer Renderer, long Place, float Y, int Depth, long Lead)
        : IComparable<Entry>
    {
        public static long PlaceOf(SortBand band, int order) => (long)band << 32 | (uint)(order ^ int.MinValue);

        public SortBand Band => (SortBand)(Place >> 32);

        public int CompareTo(Entry other) =>
            Place != other.Place ? Place.CompareTo(other.Place)
            : Y != other.Y ? other.Y.CompareTo(Y)
            : Lead != other.Lead ? Lead.CompareTo(other.Lead)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Renderer.Serial.CompareTo(other.Renderer.Serial);
    }
}
