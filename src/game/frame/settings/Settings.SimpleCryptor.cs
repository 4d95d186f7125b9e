/*
 * XORs each byte with the key, repeated as needed; a second pass restores the input, so Decrypt
 * calls Encrypt.
 */
namespace Ostrel;

public static partial class Settings
{
    /// <summary>XOR with the repeated key.</summary>
    public sealed class SimpleCryptor(string key) : AbstractCryptor(key)
    {
        public override byte[] Encrypt(byte[] bytes) => [.. bytes.Select((value, i) => (byte)(value ^ Key[i % Key.Length]))];

        public override byte[] Decrypt(byte[] bytes) => Encrypt(bytes);
    }
}
