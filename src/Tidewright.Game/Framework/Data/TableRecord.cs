namespace Tidewright.Game.Framework;

/// <summary>A row of a data table. Code and saves know it by its id; content knows it by its key.</summary>
public abstract class TableRecord
{
    /// <summary>The key of its entry in the content.</summary>
    [ContentName("key")]
    public string guid = "";
    public int id;

    /// <summary>Puts its texts into the current language. A text that the language lacks stays as it is.</summary>
    public virtual void OnTranslation() { }

    public override string ToString() => guid;
}
