/*
 * Keeps a device texture for each engine texture that the renderer asks for, and brings it up to
 * date on request. Of creates the copy the first time, then compares version numbers, so new
 * pixels reach the device only if the texture's version has changed too. Upload makes the smaller
 * mipmap levels on the processor, each from the one before it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Microsoft.Xna.Framework.Graphics;
using Texture = Tidewright.Engine.Drawing.Texture;

namespace Tidewright.Desktop;

/// <summary>The device's copy of each of the engine's textures. A copy is collected with its original.</summary>
internal sealed class DeviceTextures(GraphicsDevice device)
{
    private readonly ConditionalWeakTable<Texture, Copy> copies = [];

    public Texture2D Of(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
            copies.Add(texture, copy = new Copy(Create(texture)));
        // A texture without pixels is drawn into by the device, so there is nothing to upload for
        // it.
        if (copy.Version != texture.Version && texture.Pixels is { } pixels)
        {
            Upload(pixels, copy.OnDevice);
            copy.Version = texture.Version;
        }
        return copy.OnDevice;
    }

    private static void Upload(byte[] pixels, Texture2D onDevice)
    {
        onDevice.SetData(pixels);
        var size = new Cell(onDevice.Width, onDevice.Height);
        // Without mipmaps LevelCount is 1 and the loop does not run. DrawListPlayer's mipmapped
        // sampler is given the same limit of levels.
        for (var level = 1; level < Math.Min(onDevice.LevelCount, PictureAtlas.MipmapLevels + 1); level++)
        {
            (pixels, size) = Halve(pixels, size);
            onDevice.SetData(level, null, pixels, 0, pixels.Length);
        }
    }

    private static (byte[] Pixels, Cell Size) Halve(byte[] pixels, Cell size)
    {
        // An odd last row or column is dropped, so 5 by 3 becomes 2 by 1. A side of 1 stays 1, and
        // its only row or column is then read twice.
        var half = new Cell(Math.Max(1, size.X / 2), Math.Max(1, size.Y / 2));
        // The array may start with garbage because HalveRows writes every pixel. Each parallel
        // step writes a row of its own.
        var halved = GC.AllocateUninitializedArray<byte>(half.X * half.Y * sizeof(uint));
        Parallel.For(
            0,
            half.Y,
            y =>
                HalveRows(
                    Row(pixels, size, 2 * y),
                    Row(pixels, size, Math.Min(2 * y + 1, size.Y - 1)),
                    Row(halved, half, y)
                )
        );
        return (halved, half);
    }

    private static Span<uint> Row(byte[] pixels, Cell size, int y) =>
        MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Slice(y * size.X, size.X);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void HalveRows(Span<uint> upper, Span<uint> lower, Span<uint> halved)
    {
        // Two channels at a time, with room between them for the sums.
        const uint Channels = 0x00ff00ff;
        // Adds 2 to each sum of four so that the shift by 2 rounds to nearest: 1, 1, 2 and 2 give
        // 6, then 8, then 2. The largest sum, 4 * 255 + 2 = 1022, fits the 16 bits each channel
        // has.
        const uint Rounding = 0x00020002;
        for (var x = 0; x < halved.Length; x++)
        {
            var right = Math.Min(2 * x + 1, upper.Length - 1);
            uint a = upper[2 * x],
                b = upper[right],
                c = lower[2 * x],
                d = lower[right];
            var even = (a & Channels) + (b & Channels) + (c & Channels) + (d & Channels) + Rounding;
            var odd = (a >> 8 & Channels) + (b >> 8 & Channels) + (c >> 8 & Channels) + (d >> 8 & Channels) + Rounding;
            halved[x] = even >> 2 & Channels | (odd >> 2 & Channels) << 8;
        }
    }

    /// <summary>
    /// DrawListPlayer casts a pass's target to RenderTarget2D, so a texture without pixels must
    /// become one. Its contents are preserved for passes that do not clear.
    /// </summary>
    private Texture2D Create(Texture texture) =>
        texture.Pixels is null
            ? new RenderTarget2D(
                device,
                texture.Width,
                texture.Height,
                false,
                SurfaceFormat.Color,
                DepthFormat.None,
                0,
                RenderTargetUsage.PreserveContents
            )
            : new Texture2D(device, texture.Width, texture.Height, texture.HasMipmaps, SurfaceFormat.Color);

    private sealed class Copy(Texture2D onDevice)
    {
        public Texture2D OnDevice => onDevice;
        public int Version { get; set; } = -1;
    }
}
