using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using Zorvane.Platform.Rendering;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// One texture for the overlay's pictures: the font's glyphs at the top left, their outline masks under them and
/// every sprite that fits, so text and pictures draw in one batch instead of one per texture change. Each sprite is
/// copied in the first time it is seen and kept for the process; one too large for the atlas, or arriving when it is
/// full, gets a texture of its own. The pixels stay on the CPU with their mipmaps, and the rows sprites were added to
/// are sent again (once a frame at most); that happens when a scene is first shown.
/// </summary>
internal sealed unsafe class UiAtlas : IDisposable
{
    public const int Size = 2048;

    /// <summary>The texture id that stands for the atlas: regions are handed out before it is first sent and has a real id.</summary>
    public const uint Shared = 0;

    // Edge pixels repeated around each picture, so filtering never blends in a neighbour.
    private const int Pad = 3;
    private const int LargestShared = 512;

    private readonly SkylinePacker _packer = new(Size);
    private readonly Dictionary<Sprite, SpriteRegion> _regions = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> _ownTextures = [];
    private readonly byte[] _pixels = new byte[MipChain.TotalBytes(Size)];
    private readonly ILogger _log;
    private Texture2D _texture;
    // The rows of the first level changed since the atlas was last sent; empty when top >= bottom.
    private int _changedTop;
    private int _changedBottom = Size;

    public UiAtlas(LoadedFace? face, ILogger log)
    {
        _log = log;
        // The font's glyph rectangles are positions in its own image, so it must sit at the origin.
        if (face?.Atlas is { } font && _packer.TryReserve(font.Width, font.Height, out int fx, out int fy) && fx == 0 && fy == 0)
        {
            Blit(new ReadOnlySpan<byte>(font.Data, font.Width * font.Height * 4), font.Width, font.Height, 0, 0);
            PlaceOutlines(face.Outlines);
        }
    }

    /// <summary>Where the font's outline masks start, in atlas pixels; null without a face, or when they did not fit.</summary>
    public System.Numerics.Vector2? OutlineOrigin { get; private set; }

    /// <summary>The atlas texture as the GPU knows it now.</summary>
    public uint TextureId => _texture.Id;

    /// <summary>
    /// Sends the atlas to the GPU the first time, and after that the rows that pictures added since the last call
    /// changed, in every level; true when anything was sent.
    /// </summary>
    public bool Commit()
    {
        if (_changedTop >= _changedBottom)
            return false;
        MipChain.BuildRows(_pixels, Size, _changedTop, _changedBottom);
        if (_texture.Id == 0)
            Upload();
        else
            SendRows(_changedTop, _changedBottom);
        (_changedTop, _changedBottom) = (Size, 0);
        return true;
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

    private void PlaceOutlines(OutlineSheet sheet)
    {
        if (!_packer.TryReserve(sheet.Width, sheet.Height, out int x, out int y))
            return;
        Blit(sheet.Pixels, sheet.Width, sheet.Height, x, y);
        OutlineOrigin = new System.Numerics.Vector2(x, y);
    }

    private void Upload()
    {
        fixed (byte* pixels = _pixels)
        {
            var image = new Image { Data = pixels, Width = Size, Height = Size, Mipmaps = MipChain.LevelCount(Size), Format = PixelFormat.UncompressedR8G8B8A8 };
            _texture = Raylib.LoadTextureFromImage(image);
        }
        // Bilinear within the nearest mip level: blending two levels for every pixel is dear on the software driver, and
        // between neighbouring levels the overlay looks the same.
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
    }

    private void SendRows(int top, int bottom)
    {
        fixed (byte* pixels = _pixels)
            for (int level = 0, size = Size; size >= 1 && bottom > top; level++, size /= 2)
            {
                TextureRows.Send(_texture.Id, level, top, size, bottom - top, pixels + MipChain.Offset(Size, level) + top * size * 4);
                (top, bottom) = MipChain.RowsBelow(top, bottom);
            }
    }

    private SpriteRegion Place(Sprite sprite)
    {
        int w = sprite.Width + 2 * Pad, h = sprite.Height + 2 * Pad;
        if (sprite.Width > LargestShared || sprite.Height > LargestShared || !_packer.TryReserve(w, h, out int x, out int y))
            return OwnTexture(sprite);
        Blit(Padded(sprite), w, h, x, y);
        (_changedTop, _changedBottom) = (Math.Min(_changedTop, y), Math.Max(_changedBottom, y + h));
        var uv = new UvRect((float)(x + Pad) / Size, (float)(y + Pad) / Size, (float)(x + Pad + sprite.Width) / Size, (float)(y + Pad + sprite.Height) / Size);
        return new SpriteRegion(Shared, uv);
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
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _ownTextures.Add(texture);
        return new SpriteRegion(texture.Id, new UvRect(0f, 0f, 1f, 1f));
    }

    /// <summary>The sprite with its edge pixels repeated <see cref="Pad"/> times on every side, a row at a time.</summary>
    private static byte[] Padded(Sprite sprite)
    {
        int w = sprite.Width + 2 * Pad, h = sprite.Height + 2 * Pad;
        var padded = new byte[w * h * 4];
        var pixels = MemoryMarshal.Cast<byte, uint>(padded.AsSpan());
        ReadOnlySpan<uint> source = MemoryMarshal.Cast<byte, uint>(sprite.Pixels.AsSpan());
        for (int y = 0; y < h; y++)
        {
            var row = pixels.Slice(y * w, w);
            var from = source.Slice(Math.Clamp(y - Pad, 0, sprite.Height - 1) * sprite.Width, sprite.Width);
            from.CopyTo(row[Pad..]);
            row[..Pad].Fill(from[0]);
            row[(Pad + sprite.Width)..].Fill(from[^1]);
        }
        return padded;
    }

    private void Blit(ReadOnlySpan<byte> source, int width, int height, int x, int y)
    {
        for (int row = 0; row < height; row++)
            source.Slice(row * width * 4, width * 4).CopyTo(_pixels.AsSpan(((y + row) * Size + x) * 4, width * 4));
    }
}
