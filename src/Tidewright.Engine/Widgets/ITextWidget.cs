namespace Tidewright.Engine.Widgets;

/// <summary>A widget that shows text, so that tests can read it and the audit can check it.</summary>
public interface ITextWidget
{
    /// <summary>What the player reads, without tags.</summary>
    string PlainText { get; }

    /// <summary>Whether the text, as laid out now, leaves the widget's bounds.</summary>
    bool Overflows { get; }
}
