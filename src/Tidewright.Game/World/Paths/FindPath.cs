namespace Tidewright.Game.World;

/// <summary>
/// A person's way-finding, on the grid of the place where they stand. A way ends at the first free cell within range of
/// its target, and may cut corners.
/// </summary>
public sealed class FindPath
{
    private const int ExpansionsPerSlice = 51;
    private const float SecondsBetweenSlices = 0.05f;

    public PathGrid pathGrid = null!;

    /// <summary>Receives the outcome of a sliced search that brings no result of its own.</summary>
    public readonly FindPathResult findPathResult = new();

    /// <summary>Sliced searches that have ended, kept for their tables, which are large on an island.</summary>
    private static readonly Stack<PathSearch> SpareSearches = [];

    private readonly PathSearch search = new();

    /// <summary>Searches at once. A goal no more than one step away gives true and an empty path.</summary>
    public bool FindingPath(Cell start, Cell end, out List<Cell> getPath, int spaceRange)
    {
        if (!pathGrid.ToPathNode(start, out var first) || !pathGrid.MayReach(first, end, spaceRange))
        {
            getPath = [];
            return false;
        }
        search.Begin(pathGrid, start, end, spaceRange);
        search.Advance(int.MaxValue);
        getPath = search.GenerateStackPath();
        return search.IsFound;
    }

    /// <summary>
    /// The same search as a routine that rests between slices, for asking whether a place can be reached. A fault of
    /// the search is written to the developer log and ends it without a way, so that whoever waits for it goes on.
    /// </summary>
    public Routine TryFind(Cell start, Cell end, int spaceRange, FindPathResult? result = null)
    {
        result ??= findPathResult;
        (result.getPath, result.isResult, result.isFinding) = ([], false, true);
        var sliced = SpareSearches.TryPop(out var spare) ? spare : new PathSearch();
        var advance = () => sliced.Advance(ExpansionsPerSlice);
        bool? isDone = false;
        try
        {
            isDone = Guarded(() =>
            {
                sliced.Begin(pathGrid, start, end, spaceRange);
                return advance();
            });
            for (; isDone == false; isDone = Guarded(advance))
                yield return Wait.RealSeconds(SecondsBetweenSlices);
            (result.getPath, result.isResult) =
                isDone == true ? (sliced.GenerateStackPath(), sliced.IsFound) : ([], false);
            result.isFinding = false;
        }
        finally
        {
            // One that faulted may be in any state, so it is not kept for another.
            if (isDone is not null)
                SpareSearches.Push(sliced);
        }
    }

    /// <summary>Takes a search a slice on: whether it has ended, or null after a fault, which is logged.</summary>
    private static bool? Guarded(Func<bool> slice)
    {
        try
        {
            return slice();
        }
        catch (Exception error)
        {
            DevLog.Exception(error);
            return null;
        }
    }

    public sealed class FindPathResult
    {
        /// <summary>A way was found.</summary>
        public bool isResult;
        public bool isFinding;
        public List<Cell> getPath = [];
    }
}
