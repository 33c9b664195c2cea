/*
 * Turns a collider's cells into merged solver boxes, chunk by chunk. NoteChange marks a chunk
 * stale, and the next Rebuild, reached through SolidPart.Refresh, replaces that chunk's fixtures.
 * Each box is tagged with a Block, which the solver's contact check asks whether a touch lies on
 * an edge hidden by a neighbouring cell.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tidewright.Engine.Physics;

/// <summary>A set of cells in the solver: merged into rectangles chunk by chunk, so that a change rebuilds little.</summary>
internal sealed class CellPart(CellCollider collider) : SolidPart(collider)
{
    private const int ChunkSide = 16;
    private const float LeastShift = 1e-3f;

    private readonly CellCollider cells = collider;
    private readonly Dictionary<Cell, List<Fixture>> chunks = [];
    private readonly HashSet<Cell> staleChunks = [];

    // Where cell (0, 0) lies from the solid's position; null while nothing is built.
    private Vector2? origin;

    public void NoteChange(Cell cell) => staleChunks.Add(Cell.Floor((Vector2)cell / ChunkSide));

    protected override void Rebuild(Vector2 toSolid)
    {
        // Fixtures are placed by offset from the solid, so a shifted origin makes every chunk that
        // holds cells stale. The new origin must be set before RebuildChunk, since AddBlock reads
        // it.
        if (origin is not { } built || built.DistanceTo(cells.Origin + toSolid) > LeastShift)
        {
            origin = cells.Origin + toSolid;
            foreach (var cell in cells.Cells)
                NoteChange(cell);
        }
        foreach (var chunk in staleChunks)
            RebuildChunk(chunk);
        staleChunks.Clear();
    }

    protected override void RemoveFixtures()
    {
        foreach (var fixtures in chunks.Values)
            Remove(fixtures);
        // Makes the next Rebuild mark all chunks with cells again.
        origin = null;
    }

    private static void Remove(List<Fixture> fixtures)
    {
        foreach (var fixture in fixtures)
            fixture.Body.Remove(fixture);
        fixtures.Clear();
    }

    private void RebuildChunk(Cell chunk)
    {
        if (!chunks.TryGetValue(chunk, out var fixtures))
            chunks[chunk] = fixtures = [];
        Remove(fixtures);
        var corner = chunk * ChunkSide;
        Span<int> rows = stackalloc int[ChunkSide];
        for (var y = 0; y < ChunkSide; y++)
        for (var x = 0; x < ChunkSide; x++)
            if (cells.Has(corner + new Cell(x, y)))
                rows[y] |= 1 << x;

        for (var y = 0; y < ChunkSide; y++)
            while (rows[y] != 0)
            {
                // Takes the lowest run of set bits: 0b0110 gives left 1, width 2 and run 0b0110.
                // The run then grows over the following rows that hold all of it, and its bits are
                // cleared so that no cell lands in two blocks.
                var left = BitOperations.TrailingZeroCount(rows[y]);
                var width = BitOperations.TrailingZeroCount(~(rows[y] >> left));
                var run = ((1 << width) - 1) << left;
                var top = y;
                while (top < ChunkSide && (rows[top] & run) == run)
                    rows[top++] &= ~run;
                fixtures.Add(AddBlock(corner + new Cell(left, y), corner + new Cell(left + width - 1, top - 1)));
            }
    }

    /// <summary>
    /// Both arguments are cell centres, so cells 3 to 5 give centre 4 and, with the added One,
    /// width 3.
    /// </summary>
    private Fixture AddBlock(Vector2 first, Vector2 last) =>
        AddFixture(
            Shape.Box(origin!.Value + (first + last) / 2, last - first + Vector2.One, Vector2.UnitX),
            new Block(this, first, last)
        );

    private sealed class Block(CellPart part, Vector2 first, Vector2 last) : Piece(part.cells)
    {
        public override bool IsSeam(Vector2 from, Vector2 to, Vector2 outward)
        {
            var side =
                Math.Abs(outward.X) > Math.Abs(outward.Y)
                    ? new Cell(Math.Sign(outward.X), 0)
                    : new Cell(0, Math.Sign(outward.Y));
            // Both ends must be covered, so a touch that reaches past the last neighbouring cell
            // still counts.
            return IsCovered(from, side) && IsCovered(to, side);
        }

        private bool IsCovered(Vector2 point, Cell side)
        {
            // Going far out and back finds the block's last cell on that side, however deep the point lies.
            var beyond = point - part.Solid!.Position - part.origin!.Value + side * ChunkSide;
            // For block cells 0 to 3 and side (1, 0), x = 3.5 becomes 19.5, is clamped to 3, and
            // cell 4 is looked up.
            return part.cells.Has(Cell.Round(Vector2.Clamp(beyond, first, last)) + side);
        }
    }
}
