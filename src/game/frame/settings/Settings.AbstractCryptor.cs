using System.Runtime.InteropServices;
using System.Text;

namespace Ostrel;

public static partial class Settings
{
    /// <summary>Turns texts and numbers into scrambled Base64 text and back.</summary>
    public abstract class AbstractCryptor(string key)
    {
        protected readonly byte[] Key = key.Length > 0
            ? Encoding.ASCII.GetBytes(key)
            : throw new InvalidOperationException("The build's settings give no key for secured preferences.");

        public abstract byte[] Encrypt(byte[] bytes);

        public abstract byte[] Decrypt(byte[] bytes);

        public string EncryptString(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

        public string DecryptString(string text) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text)));

        /// <summary>Scrambles a number's or a bool's bytes, which are little-endian wherever the game runs.</summary>
        public string EncryptValue<T>(T value) where T : unmanaged =>
            Convert.ToBase64String(Encrypt(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)).ToArray()));

        public T DecryptValue<T>(string text) where T : unmanaged =>
            MemoryMarshal.Read<T>(Decrypt(Convert.FromBase64String(text)));
    }
}
