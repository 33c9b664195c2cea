namespace Tidewright.Dev.Shots;

/// <summary>What a shot works with: it hands over a host, plays it to the moment that it wants, and captures.</summary>
public sealed class Studio(string folder, string name, ShotFormat format) : IDisposable
{
    private HeadlessHost? host;

    public ShotFormat Format => format;

    /// <summary>What the audit found wrong with the captured screens.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>Gives a host this run's size and language and the real renderer. The studio disposes of it.</summary>
    public T Use<T>(T newHost)
        where T : HeadlessHost
    {
        if (host is not null)
            throw new InvalidOperationException("A shot has one host: make another shot for another set-up.");
        host = newHost;
        (host.ScreenSize, host.SystemLanguage) = (format.Size, format.LanguageCode);
        Localization.Language = format.Language;
        host.LendRenderer();
        return newHost;
    }

    /// <summary>The engine with nothing on its stage.</summary>
    public HeadlessHost UseEmptyStage() => Use(new HeadlessHost(typeof(GameApp).Assembly));

    /// <summary>Steps one frame, writes it as a PNG and audits its widgets.</summary>
    /// <param name="moment">Tells several captures of one shot apart.</param>
    public void Capture(string moment = "")
    {
        var png = (host ?? throw new InvalidOperationException("Call Use before Capture.")).Photograph();
        var file = string.Join('-', new[] { name, moment, format.Name }.Where(part => part != "")) + ".png";
        var path = Path.Combine(folder, file.Replace('/', '-'));
        File.WriteAllBytes(path, png);
        Console.WriteLine(path);
        Problems.AddRange(WidgetAudit.Problems().Select(problem => $"{file}: {problem}"));
    }

    public void Dispose() => host?.Dispose();
}
