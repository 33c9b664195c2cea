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
    /// <param name="most">
    /// The most pixels that the image shows it at: a larger picture is decoded at that size, off the frame, so that a
    /// list of huge ones neither holds up the menu nor fills the memory. A part is cut from the picture at full size.
    /// </param>
    public static Routine LoadSpriteByWeb(string _url, Image _image, Rect? rect = null, Cell? most = null)
    {
        var request = Task.Run(async () => Picture.FromPng(await Fetch(_url), rect is null ? most : null));
        while (!request.IsCompleted)
            yield return Wait.Frame;
        if (request.IsCompletedSuccessfully && request.Result is { } picture)
            _image.Picture = rect is { } part ? picture.Part(part) : picture;
        else
            DevLog.Warning(request.Exception?.InnerException?.Message ?? $"\"{_url}\" is no picture.");
    }

    private static async Task<byte[]> Fetch(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return BoundedFile.Bytes(url, BoundedFile.Picture);
        using var client = new HttpClient { MaxResponseContentBufferSize = BoundedFile.Picture };
        return await client.GetByteArrayAsync(address);
    }
}
