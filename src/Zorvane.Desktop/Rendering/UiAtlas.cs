using Microsoft.Extensions.Logging;
using Raylib_cs;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// One texture for the whole overlay: the font's glyphs at the top left, a white block for plain shapes and every
/// sprite that fits, so a canvas draws in one batch instead of one per texture change. Each sprite is copied into
/// free room the first time it is seen and kept for the process; one too large for the atlas, or arriving when it
/// is full, gets a texture of its own.
/// </summary>
internal sealed unsafe class UiAtlas : IDisposable
{
    public const int Size = 2048;

    // Edge pixels repeated around each picture, so filtering never blends in a neighbour.
    private const int Pad = 3;
    private const int LargestShared = 512;
    private const int WhiteBlock = 8;

    private readonly SkylinePacker _packer = new(Size);
    private readonly Dictionary<Sprite, SpriteRegion> _regions = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> _ownTextures = [];
    private readonly ILogger _log;
    private Texture2D _texture;
    private bool _mipmapsStale;

    public UiAtlas(Image? fontAtlas, ILogger log)
    {
        _log = log;
        var staging = Raylib.GenImageColor(Size, Size, new Raylib_cs.Color(0, 0, 0, 0));
        // The font's glyph rectangles are positions in its own image, so it must sit at the origin.
        if (fontAtlas is { } font && _packer.TryReserve(font.Width, font.Height, out int fx, out int fy) && fx == 0 && fy == 0)
            Blit((byte*)font.Data, font.Width, font.Height, staging, 0, 0);
        _packer.TryReserve(WhiteBlock, WhiteBlock, out int wx, out int wy);
        var white = new byte[WhiteBlock * WhiteBlock * 4];
        Array.Fill(white, (byte)255);
        fixed (byte* p = white)
            Blit(p, WhiteBlock, WhiteBlock, staging, wx, wy);
        White = new System.Numerics.Vector2((wx + WhiteBlock / 2f) / Size, (wy + WhiteBlock / 2f) / Size);
        _texture = Raylib.LoadTextureFromImage(staging);
        Raylib.UnloadImage(staging);
        _mipmapsStale = true;
        Commit();
    }

    public uint TextureId => _texture.Id;

    /// <summary>A texture coordinate inside the white block: plain shapes sample it.</summary>
    public System.Numerics.Vector2 White { get; }

    /// <summary>Rebuilds the smaller mip levels if sprites were added since the last call; once a frame at most.</summary>
    public void Commit()
    {
        if (!_mipmapsStale)
            return;
        _mipmapsStale = false;
        Raylib.GenTextureMipmaps(ref _texture);
        Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
    }

    /// <summary>Where to draw the sprite from, placing it the first time it is seen; false for an empty sprite.</summary>
    public bool TryFind(Sprite sprite, out SpriteRegion region)
    {
        if (!_regions.TryGetValue(sprite, out region))
        {
            region = sprite.Width > 0 && sprite.Height > 0 ? Place(sprite) : default;
            _regions[sprite] = region;
        }
        return sprite.Width > 0 && sprite.Height > 0;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(_texture);
        foreach (var texture in _ownTextures)
            Raylib.UnloadTexture(texture);
    }

    private SpriteRegion Place(Sprite sprite)
    {
        int w = sprite.Width + 2 * Pad, h = sprite.Height + 2 * Pad;
        if (sprite.Width > LargestShared || sprite.Height > LargestShared || !_packer.TryReserve(w, h, out int x, out int y))
            return OwnTexture(sprite);
        fixed (byte* pixels = Padded(sprite))
            Raylib.UpdateTextureRec(_texture, new Rectangle(x, y, w, h), pixels);
        _mipmapsStale = true;
        var uv = new UvRect((float)(x + Pad) / Size, (float)(y + Pad) / Size, (float)(x + Pad + sprite.Width) / Size, (float)(y + Pad + sprite.Height) / Size);
        return new SpriteRegion(_texture.Id, uv);
    }

    private SpriteRegion OwnTexture(Sprite sprite)
    {
        _log.LogInformation("Sprite '{Sprite}' ({Width}x{Height}) has a texture of its own", sprite.Name, sprite.Width, sprite.Height);
        Texture2D texture;
        fixed (byte* pixels = sprite.Pixels)
        {
            var image = new Image { Data = pixels, Width = sprite.Width, Height = sprite.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        _ownTextures.Add(texture);
        return new SpriteRegion(texture.Id, new UvRect(0f, 0f, 1f, 1f));
    }

    /// <summary>The sprite with its edge pixels repeated <see cref="Pad"/> times on every side.</summary>
    private static byte[] Padded(Sprite sprite)
    {
        int w = sprite.Width + 2 * Pad, h = sprite.Height + 2 * Pad;
        var padded = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            int sy = Math.Clamp(y - Pad, 0, sprite.Height - 1);
            for (int x = 0; x < w; x++)
            {
                int sx = Math.Clamp(x - Pad, 0, sprite.Width - 1);
                sprite.Pixels.AsSpan((sy * sprite.Width + sx) * 4, 4).CopyTo(padded.AsSpan((y * w + x) * 4, 4));
            }
        }
        return padded;
    }

    private static void Blit(byte* source, int width, int height, Image target, int x, int y)
    {
        byte* pixels = (byte*)target.Data;
        for (int row = 0; row < height; row++)
            new ReadOnlySpan<byte>(source + row * width * 4, width * 4).CopyTo(new Span<byte>(pixels + ((y + row) * Size + x) * 4, width * 4));
    }
}
