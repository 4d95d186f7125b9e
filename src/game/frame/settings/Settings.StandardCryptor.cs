/*
 * Encrypts with AES in CBC mode and puts the 16-byte vector first, where Decrypt reads it back;
 * 100 bytes become 16 + 112 = 128 after padding.
 */
using System.Security.Cryptography;

namespace Ostrel;

public static partial class Settings
{
    /// <summary>AES, with a fresh initialisation vector in front of every message.</summary>
    public sealed class StandardCryptor(string key) : AbstractCryptor(key)
    {
        const int BlockBytes = 16;

        public override byte[] Encrypt(byte[] bytes)
        {
            using var aes = Keyed();
            return [.. aes.IV, .. aes.EncryptCbc(bytes, aes.IV)];
        }

        public override byte[] Decrypt(byte[] bytes)
        {
            using var aes = Keyed();
            return aes.DecryptCbc(bytes.AsSpan(BlockBytes), bytes.AsSpan(0, BlockBytes));
        }

        Aes Keyed()
        {
            var aes = Aes.Create();
            // AES accepts 16, 24 or 32 bytes, so a key of another length throws here.
            aes.Key = Key;
            return aes;
        }
    }
}
