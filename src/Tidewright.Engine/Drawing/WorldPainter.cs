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

    /// <summary>Beyond this many newcomers, and a sixteenth of the list, a full sort is cheaper than insertion.</summary>
    private const int MostUnranked = 32;

    public static void Paint(DrawList list)
    {
        foreach (var camera in Camera.All)
            if (camera.Target is not null)
                Paint(list, camera);
        if (Camera.Main is { } main)
            Paint(list, main);
        else
            list.BeginPass(null, EmptyScreen);
    }

    private static void Paint(DrawList list, Camera camera)
    {
        var shade = Lighting.Prepare(list, camera, Painter);
        list.BeginPass(camera.Target, camera.background);
        Painter.Begin(list, camera);
        Collect(camera);
        var next = 0;
        for (; next < Visible.Count && Visible[next].Band < SortBand.Glow; next++)
            Paint(list, Visible[next].Renderer);
        shade?.Apply(list, camera);
        for (; next < Visible.Count; next++)
            Paint(list, Visible[next].Renderer);
        list.Blend = Blend.Normal;
        Visible.Clear();
    }

    private static void Paint(DrawList list, Renderer renderer)
    {
        list.Blend = renderer.blend;
        Painter.Space = renderer.SceneObject.WorldMatrix;
        DevLog.Guard(renderer, static renderer => renderer.Paint(Painter));
    }

    private static void Collect(Camera camera)
    {
        var view = camera.View;
        foreach (var renderer in Renderer.All)
        {
            if (renderer.color.A <= 0 || !camera.Shows(renderer.SceneObject.Layer) || !renderer.Bounds.Overlaps(view))
                continue;
            var (lead, depth) = (renderer, 0);
            while (lead.sortsWithParent && lead.SceneObject.Parent?.GetInParents<Renderer>() is { } above)
                (lead, depth) = (above, depth + lead.order);
            Visible.Add(new Entry(renderer, lead.band, lead.order, lead.Position.Y, lead.Serial, depth));
        }
        Sort(camera);
    }

    // Little moves from frame to frame, so that last frame's order, corrected by insertion, is far cheaper than a sort.
    private static void Sort(Camera camera)
    {
        var entries = CollectionsMarshal.AsSpan(Visible);
        var last = camera.LastPaint;
        if (byRank.Length < last.Count)
            byRank = new Entry[last.Count * 2];
        foreach (var entry in entries)
        {
            var renderer = entry.Renderer;
            if (renderer.PaintPass == last.Pass && renderer.PaintRank < last.Count)
                byRank[renderer.PaintRank] = entry;
            else
                Unranked.Add(entry);
        }
        if (Unranked.Count > MostUnranked + entries.Length / 16)
            entries.Sort();
        else
        {
            var next = 0;
            foreach (ref var slot in byRank.AsSpan(0, last.Count))
                if (slot.Renderer is not null)
                    (entries[next++], slot) = (slot, default);
            foreach (var entry in Unranked)
                entries[next++] = entry;
            SortByInsertion(entries);
        }
        Array.Clear(byRank, 0, last.Count);
        Unranked.Clear();
        camera.LastPaint = (++passes, entries.Length);
        for (var i = 0; i < entries.Length; i++)
            (entries[i].Renderer.PaintPass, entries[i].Renderer.PaintRank) = (passes, i);
    }

    private static void SortByInsertion(Span<Entry> entries)
    {
        for (var i = 1; i < entries.Length; i++)
        {
            var moving = entries[i];
            var j = i - 1;
            for (; j >= 0 && entries[j].CompareTo(moving) > 0; j--)
                entries[j + 1] = entries[j];
            entries[j + 1] = moving;
        }
    }

    private readonly record struct Entry(Renderer Renderer, SortBand Band, int Order, float Y, long Lead, int Depth)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Band != other.Band ? Band - other.Band
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Y != other.Y ? other.Y.CompareTo(Y)
            : Lead != other.Lead ? Lead.CompareTo(other.Lead)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Renderer.Serial.CompareTo(other.Renderer.Serial);
    }
}
