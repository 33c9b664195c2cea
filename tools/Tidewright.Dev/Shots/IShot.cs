namespace Tidewright.Dev.Shots;

/// <summary>Screens that <c>./dev shots</c> photographs. Every class that implements it is found.</summary>
public interface IShot
{
    IEnumerable<Shot> Shots();
}

/// <summary>One set-up, which is played once for each language and size.</summary>
/// <example><code>
/// yield return new("tavern", studio =>
/// {
///     var game = studio.Use(TestGame.SmallSea());
///     game.Click("Tavern");
///     studio.Capture();
/// });
/// </code></example>
public sealed record Shot(string Name, Action<Studio> Take);
