using System.Numerics;
using SkiaSharp;

namespace Morvane.Platform.Drawing;

/// <summary>An encoded picture. Its pixels are decoded when it is about to be seen, and only stay while there is room.</summary>
public sealed class Picture : Sprite
{
    readonly Func<byte[]?> read;

    Picture(string name, Vector2 size, Func<byte[]?> read) : base(size)
    {
        Name = name;
        this.read = read;
    }

    /// <summary>The path it was loaded by.</summary>
    public string Name { get; }

    /// <summary>Null when the bytes are not a picture.</summary>
    /// <param name="readAgain">Fetches the bytes anew, so that they needn't be kept.</param>
    internal static Picture? From(string name, byte[] encoded, Func<byte[]?>? readAgain = null)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        return codec is null
            ? null
            : new Picture(name, new Vector2(codec.Info.Width, codec.Info.Height), readAgain ?? Keep(encoded));
    }

    /// <summary>Safe on any thread.</summary>
    internal Pixels? Decode(float scale) => read() is { } encoded ? Pixels.Decode(encoded, scale) : null;

    internal override void Draw(Painter painter, Vector2 size, Color tint) => painter.DrawPicture(this, size, tint, mask: null);

    static Func<byte[]?> Keep(byte[] encoded) => () => encoded;
}
