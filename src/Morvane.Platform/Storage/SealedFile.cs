using System.Security.Cryptography;
using System.Text;

namespace Morvane.Platform.Storage;

/// <summary>Encrypts and authenticates a file's content, laid out as signature, nonce, tag, cipher text.</summary>
sealed class SealedFile(string password, string salt)
{
    const int KeySize = 32, SignatureSize = 4, NonceSize = 12, TagSize = 16;
    const int TagStart = SignatureSize + NonceSize, HeaderSize = TagStart + TagSize;

    // The password ships with the game, so stretching it would cost start-up time and protect nothing.
    readonly Lazy<byte[]> key = new(() =>
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), KeySize, Encoding.UTF8.GetBytes(salt)));

    static ReadOnlySpan<byte> Signature => "MVS1"u8;

    public byte[] Seal(byte[] content)
    {
        var file = new byte[HeaderSize + content.Length];
        Signature.CopyTo(file);
        var nonce = file.AsSpan(SignatureSize, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(key.Value, TagSize);
        cipher.Encrypt(nonce, content, file.AsSpan(HeaderSize), file.AsSpan(TagStart, TagSize), Signature);
        return file;
    }

    /// <summary>The content, or null when the file was changed or sealed with another password.</summary>
    public byte[]? Unseal(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize || !file.StartsWith(Signature))
            return null;

        var content = new byte[file.Length - HeaderSize];
        using var cipher = new AesGcm(key.Value, TagSize);
        try
        {
            cipher.Decrypt(file[SignatureSize..TagStart], file[HeaderSize..], file[TagStart..HeaderSize], content, Signature);
            return content;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
