namespace Tidewright.Game.Constructions;

/// <summary>The base of whatever puts power into the network. One that no pole has wired keeps its last state.</summary>
public abstract class Generator : Electric, IOutputPower
{
    public abstract float GenerationPower();

    /// <summary>Works and gives its whole output, or rests and gives nothing.</summary>
    protected float GenerateWhen(bool isGenerating) => WorkWhen(isGenerating) == ConstructionState.Work ? OutPower : 0;
}
