using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Texture = Tidewright.Engine.Drawing.Texture;

namespace Tidewright.Desktop;

/// <summary>Plays the engine's draw lists on a graphics device: one upload a frame, one call a batch.</summary>
internal sealed class DrawListPlayer(GraphicsDevice device)
{
    private static readonly BlendState Adding = Blending(Xna.Graphics.Blend.One, Xna.Graphics.Blend.One);
    private static readonly BlendState Multiplying = Blending(
        Xna.Graphics.Blend.DestinationColor,
        Xna.Graphics.Blend.InverseSourceAlpha
    );
    private static readonly RasterizerState Clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // Blending two mipmap levels would double the cost without a graphics card. The bias takes the sharper one.
    private static readonly SamplerState Mipmapped = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.3f,
        MaxMipLevel = PictureAtlas.MipmapLevels,
    };

    // A save waits for its picture, so speed counts for more than size.
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    private readonly SpriteEffect effect = new(device);
    private readonly DeviceTextures textures = new(device);
    private readonly QuadBuffer quads = new(device);

    /// <summary>Stands in for the window where frames are played only to be timed.</summary>
    private RenderTarget2D? stand;

    /// <param name="screen">Where the screen's pass goes; none is the window.</param>
    /// <param name="screenScale">The share of its size at which that pass is drawn.</param>
    public void Play(DrawList list, RenderTarget2D? screen = null, float screenScale = 1)
    {
        quads.Upload(list.Vertices);
        device.DepthStencilState = DepthStencilState.None;
        if (list.Passes.IsEmpty)
            Begin(screen, Color.Black, screenScale);
        foreach (ref readonly var pass in list.Passes)
        {
            var scale = pass.Target is null ? screenScale : 1;
            Begin(
                pass.Target is null ? screen : (RenderTarget2D)textures.Of(pass.Target),
                pass.Clears ? pass.Background : null,
                scale
            );
            foreach (ref readonly var batch in list.Batches.Slice(pass.FirstBatch, pass.BatchCount))
                Draw(batch, scale);
        }
    }

    /// <summary>Plays a list off the screen, as into a window of that size, and waits for the device to finish.</summary>
    public void PlayAndWait(DrawList list, Cell screenSize)
    {
        if (stand?.Width != screenSize.X || stand.Height != screenSize.Y)
        {
            stand?.Dispose();
            stand = new RenderTarget2D(device, screenSize.X, screenSize.Y);
        }
        Play(list, stand);
        device.SetRenderTarget(null);
        // Reading a pixel back is the one portable way to wait for what the device was given.
        stand.GetData(0, new Xna.Rectangle(0, 0, 1, 1), new uint[1], 0, 1);
    }

    /// <summary>Plays a list off the screen and gives the result as a PNG.</summary>
    public byte[] Capture(DrawList list, Cell screenSize, float scale) => CaptureLater(list, screenSize, scale)();

    /// <summary>
    /// Plays a list off the screen and reads its pixels now; what it gives encodes them as a PNG, on any thread, so
    /// that the device's thread need not wait for that.
    /// </summary>
    public Func<byte[]> CaptureLater(DrawList list, Cell screenSize, float scale)
    {
        var size = Cell.Round(new Vector2(screenSize.X, screenSize.Y) * scale);
        using var target = new RenderTarget2D(device, size.X, size.Y);
        Play(list, target, scale);
        device.SetRenderTarget(null);
        var pixels = new byte[size.X * size.Y * sizeof(uint)];
        target.GetData(pixels);
        return () =>
        {
            using var image = SKImage.FromPixelCopy(
                Texture.Layout(size.X, size.Y).WithAlphaType(SKAlphaType.Opaque),
                pixels
            );
            using var pixmap = image.PeekPixels();
            using var png = pixmap.Encode(QuickPng)!;
            return png.ToArray();
        };
    }

    private static BlendState Blending(Xna.Graphics.Blend source, Xna.Graphics.Blend destination) =>
        new()
        {
            ColorSourceBlend = source,
            ColorDestinationBlend = destination,
            AlphaSourceBlend = source,
            AlphaDestinationBlend = destination,
        };

    /// <param name="background">None keeps what the target holds.</param>
    private void Begin(RenderTarget2D? target, Color? background, float scale)
    {
        device.SetRenderTarget(target);
        var whole = target?.Bounds ?? device.PresentationParameters.Bounds;
        device.Viewport = new Viewport(whole);
        if (background is { } color)
            device.Clear(new Xna.Color(color.Pack()));

        // The effect counts pixels from the top.
        effect.TransformMatrix =
            Xna.Matrix.CreateScale(scale, -scale, 1) * Xna.Matrix.CreateTranslation(0, whole.Height, 0);
        effect.CurrentTechnique.Passes[0].Apply();
    }

    private void Draw(in DrawBatch batch, float scale)
    {
        if (batch.Clip is { } clip)
        {
            var (min, max) = (Cell.Round(clip.Min * scale), Cell.Round(clip.Max * scale));
            if (max.X <= min.X || max.Y <= min.Y)
                return;
            device.ScissorRectangle = new(min.X, device.Viewport.Height - max.Y, max.X - min.X, max.Y - min.Y);
        }
        device.RasterizerState = batch.Clip is null ? RasterizerState.CullNone : Clipping;
        device.BlendState = batch.Blend switch
        {
            _ when batch.IsOpaque => BlendState.Opaque,
            Engine.Drawing.Blend.Add => Adding,
            Engine.Drawing.Blend.Multiply => Multiplying,
            _ => BlendState.AlphaBlend,
        };
        device.Textures[0] = textures.Of(batch.Texture);
        device.SamplerStates[0] =
            batch.Texture.HasMipmaps ? Mipmapped
            : batch.Texture == Texture.White ? SamplerState.PointClamp
            : SamplerState.LinearClamp;
        quads.Draw(batch.FirstQuad, batch.QuadCount);
    }
}
