using System.Net.Http;
using System.Threading.Tasks;

namespace Tidewright.Game.Framework;

/// <summary>Fetches pictures that are not part of the content: screenshots of saves and previews of mods.</summary>
public static class ResourceUtil
{
    /// <summary>
    /// Shows the picture at a path or a web address in an image, or only the part of it over <paramref name="rect"/>, in
    /// its pixels from the lower left corner. A failure is logged and leaves the image as it is.
    /// </summary>
    public static Routine LoadSpriteByWeb(string _url, Image _image, Rect? rect = null)
    {
        var request = Fetch(_url);
        while (!request.IsCompleted)
            yield return Wait.Frame;
        if (request.IsCompletedSuccessfully && Picture.FromPng(request.Result) is { } picture)
            _image.Picture = rect is { } part ? picture.Part(part) : picture;
        else
            DevLog.Warning(request.Exception?.InnerException?.Message ?? $"\"{_url}\" is no picture.");
    }

    private static async Task<byte[]> Fetch(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return File.ReadAllBytes(url);
        using var client = new HttpClient();
        return await client.GetByteArrayAsync(address);
    }
}
