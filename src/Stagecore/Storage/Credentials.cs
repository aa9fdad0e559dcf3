/*
 * Keeps named secrets in a dictionary in memory and mirrors it to one encrypted file in the home
 * folder. Building the shared state loads and decrypts that file; after that, reads come from
 * memory, while each change encrypts the whole dictionary again and replaces the file. The key
 * lies in a second file beside it, made when first needed. Reads and changes both lock the
 * dictionary itself.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Stagecore.Storage;

/// <summary>Keys and tokens, encrypted under a key of this user's. Only their owner can read either file.</summary>
public static class Credentials
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private static string StorePath => Path.Combine(App.HomeFolder, "credentials");

    private static string KeyPath => StorePath + ".key";

    private static Dictionary<string, string> Values => Runtime.State<Statics>().Values;

    /// <summary>The empty text when nothing is stored under the name.</summary>
    public static string Get(string name)
    {
        lock (Values)
        {
            return Values.GetValueOrDefault(name, "");
        }
    }

    /// <summary>The empty text removes the entry. False when the disk refused; the value then lasts for this run.</summary>
    public static bool Set(string name, string value)
    {
        lock (Values)
        {
            if (value.Length == 0)
            {
                Values.Remove(name);
            }
            else
            {
                Values[name] = value;
            }

            try
            {
                // Encrypt runs before the write begins, so a missing key file is already on disk
                // when the store that depends on it is replaced.
                AtomicFile.Write(StorePath, Encrypt(Encoding.UTF8.GetBytes(Json.Write(Values))), ownerOnly: true);
                return true;
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                Log.Alert($"Credentials cannot be saved: {exception.Message}");
                return false;
            }
        }
    }

    private static Dictionary<string, string> Load()
    {
        try
        {
            return FileKind.Of(StorePath) == FileKind.Kind.File ? Json.Read<Dictionary<string, string>>(Utf8.Text(Decrypt(File.ReadAllBytes(StorePath)))) : [];
        }
        catch (Exception exception) when (exception is CryptographicException or JsonException || exception.IsFileFailure())
        {
            // All of it can be had again by logging in.
            Log.Warning($"The stored credentials cannot be read and are begun anew: {exception.Message}");
            return [];
        }
    }

    private static byte[] Encrypt(byte[] plain)
    {
        // The layout is nonce, tag, then ciphertext, which is as long as the plain text: 10 bytes
        // give 12 + 16 + 10 = 38. Decrypt relies on the same order.
        var locked = new byte[NonceSize + TagSize + plain.Length];
        // GCM loses its protection if a nonce repeats under one key, so each write draws a new
        // one.
        RandomNumberGenerator.Fill(locked.AsSpan(0, NonceSize));
        using var cipher = new AesGcm(UserKey(), TagSize);
        cipher.Encrypt(locked.AsSpan(0, NonceSize), plain, locked.AsSpan(NonceSize + TagSize), locked.AsSpan(NonceSize, TagSize));
        return locked;
    }

    private static byte[] Decrypt(byte[] locked)
    {
        // A shorter input would make the array length below negative, and Load does not catch the
        // resulting OverflowException. Exactly 28 bytes pass, as an empty plain text.
        if (locked.Length < NonceSize + TagSize)
        {
            throw new CryptographicException("The file is cut short.");
        }

        var plain = new byte[locked.Length - NonceSize - TagSize];
        using var cipher = new AesGcm(UserKey(), TagSize);
        cipher.Decrypt(locked.AsSpan(0, NonceSize), locked.AsSpan(NonceSize + TagSize), locked.AsSpan(NonceSize, TagSize), plain);
        return plain;
    }

    private static byte[] UserKey()
    {
        // A key of any other length is replaced. A store encrypted under the former key then fails
        // its tag check, and Load starts empty.
        if (FileKind.Of(KeyPath) == FileKind.Kind.File && File.ReadAllBytes(KeyPath) is { Length: KeySize } stored)
        {
            return stored;
        }

        var key = RandomNumberGenerator.GetBytes(KeySize);
        AtomicFile.Write(KeyPath, key, ownerOnly: true);
        return key;
    }

    private sealed class Statics
    {
        public readonly Dictionary<string, string> Values = Load();
    }
}
