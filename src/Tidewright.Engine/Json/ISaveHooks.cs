namespace Tidewright.Engine.Json;

/// <summary>A record that keeps its saved fields in another shape while the game runs, and converts between the two.</summary>
public interface ISaveHooks
{
    /// <summary>Runs just before the saved fields are written.</summary>
    void OnBeforeSerialize();

    /// <summary>Runs once the saved fields have been read.</summary>
    void OnAfterDeserialize();
}
