/*
 * Wraps another store, encrypting on Set and decrypting on Get for the keys that IsSecret picks;
 * other values, deletions and commits pass straight through. Seal and Open share one byte layout,
 * nonce then tag then ciphertext, kept as Base64, and one key that LoadOrMakeKey supplies on first
 * use. Values sealed under a key that has since been lost read as null.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orbisk.Desktop;

/// <summary>
/// Keeps the player's server credentials sealed in the save, with AES-GCM under a key in an owner-only file beside it.
/// A sealed value that cannot be opened reads as absent.
/// </summary>
public sealed class SealedStorage(IStorage inner, string keyPath, Action<string> notice) : IStorage
{
    public const string KeyFileName = "save.key";

    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private byte[]? sealingKey;

    public object? Get(string key) => IsSecret(key) ? Open(inner.Get(key) as string) : inner.Get(key);

    /// <summary>
    /// A secret is turned into text before sealing, so Get returns it as a string whatever type was
    /// set.
    /// </summary>
    public void Set(string key, object value) => inner.Set(key, IsSecret(key) ? Seal($"{value}") : value);

    public void Delete(string key) => inner.Delete(key);

    public void DeleteAll() => inner.DeleteAll();

    public void Commit() => inner.Commit();

    /// <summary>A copy that was set aside as unreadable is as secret as the value itself.</summary>
    private static bool IsSecret(string key) => key.StartsWith(DBKey.OW_USER_INFO, StringComparison.Ordinal);

    private string Seal(string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text),
            box = new byte[NonceSize + TagSize + plain.Length];
        // GCM must not use a nonce twice under one key, so each sealing draws a new one, and equal
        // texts seal differently. Five bytes of text make a box of 12 + 16 + 5 = 33 bytes, or 44
        // Base64 characters.
        RandomNumberGenerator.Fill(box.AsSpan(0, NonceSize));
        using var cipher = new AesGcm(sealingKey ??= LoadOrMakeKey(), TagSize);
        cipher.Encrypt(
            box.AsSpan(0, NonceSize),
            plain,
            box.AsSpan(NonceSize + TagSize),
            box.AsSpan(NonceSize, TagSize)
        );
        return Convert.ToBase64String(box);
    }

    private string? Open(string? sealedText)
    {
        // Base64 never decodes to more bytes than it has characters, so this buffer is large
        // enough.
        byte[] box = new byte[sealedText?.Length ?? 0];
        if (!Convert.TryFromBase64String(sealedText ?? "", box, out int length) || length < NonceSize + TagSize)
            return null;
        byte[] plain = new byte[length - NonceSize - TagSize];
        using var cipher = new AesGcm(sealingKey ??= LoadOrMakeKey(), TagSize);
        try
        {
            cipher.Decrypt(
                box.AsSpan(0, NonceSize),
                box.AsSpan(NonceSize + TagSize, plain.Length),
                box.AsSpan(NonceSize, TagSize),
                plain
            );
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private byte[] LoadOrMakeKey()
    {
        byte[] key = RandomNumberGenerator.GetBytes(KeySize);
        try
        {
            if (File.Exists(keyPath) && File.ReadAllBytes(keyPath) is { Length: KeySize } kept)
                return kept;
            // A key of the wrong length is replaced. The old file must go first, as CreateNew
            // refuses an existing one and the owner-only mode applies only on creation.
            File.Delete(keyPath);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using var file = new FileStream(keyPath, options);
            file.Write(key);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The new key still serves this run, because sealingKey holds on to it.
            notice($"Cannot keep {keyPath}, so the player will be registered anew next time. {e.Message}");
        }
        return key;
    }
}
