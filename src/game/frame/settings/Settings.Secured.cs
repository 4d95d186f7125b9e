/*
 * Stores numbers and bools in Prefs with both the key and the value passed through one shared
 * cryptor. The typed getters and setters all go through SecuredGet and SecuredSet, which scramble
 * the key text to find the entry and the value's raw bytes to fill it. The cryptor is built on
 * first use from the build's key, so entries written under another key are no longer found. Two
 * diagnostics check the round trip and compare the cryptors' speed.
 */
using Hollowmere.Frame;

namespace Ostrel;

// Preferences whose keys and values are scrambled. That deters editing by hand; it keeps no secret.
public static partial class Settings
{
    const int DiagnosticRounds = 10000;
    const int DiagnosticBytes = 100;

    static string Key => BuildSettings.Current.SecuredPrefsKey;

    /// <summary>
    /// Kept in Run after the first use. An empty key makes the constructor throw, so nothing is
    /// cached and the next use throws again.
    /// </summary>
    static AbstractCryptor Cryptor => Run.Cryptor ??= new SimpleCryptor(Key);

    public static int SecuredPrefsGetInt(string key, int defaultValue) => SecuredGet(key, defaultValue);

    public static void SecuredPrefsSetInt(string key, int value) => SecuredSet(key, value);

    public static long SecuredPrefsGetLong(string key, long defaultValue) => SecuredGet(key, defaultValue);

    public static void SecuredPrefsSetLong(string key, long value) => SecuredSet(key, value);

    public static float SecuredPrefsGetFloat(string key, float defaultValue) => SecuredGet(key, defaultValue);

    public static void SecuredPrefsSetFloat(string key, float value) => SecuredSet(key, value);

    public static double SecuredPrefsGetDouble(string key, double defaultValue) => SecuredGet(key, defaultValue);

    public static void SecuredPrefsSetDouble(string key, double value) => SecuredSet(key, value);

    public static bool SecuredPrefsGetBool(string key, bool defaultValue) => SecuredGet(key, defaultValue);

    public static void SecuredPrefsSetBool(string key, bool value) => SecuredSet(key, value);

    /// <summary>A diagnostic: writes and reads back random values of every kind, and logs those that differ.</summary>
    public static void CheckSecuredPrefs()
    {
        for (var round = 0; round < DiagnosticRounds; round++)
        {
            // The cast keeps the low 32 bits, so negative ints are tested too.
            CheckRoundTrip("test_int", (int)Rng.NextLong());
            CheckRoundTrip("test_long", Rng.NextLong());
            CheckRoundTrip("test_float", Rng.Value);
            CheckRoundTrip("test_double", Rng.NextLong() * (double)Rng.Value);
            CheckRoundTrip("test_bool", Rng.Range(0, 2) == 1);
        }
    }

    /// <summary>A diagnostic: logs the milliseconds that each cryptor takes to encrypt and to decrypt.</summary>
    public static void CompareCryptors()
    {
        byte[] plain = [.. Enumerable.Range(0, DiagnosticBytes).Select(_ => (byte)Rng.NextLong())];
        foreach (var cryptor in new AbstractCryptor[] { new SimpleCryptor(Key), new StandardCryptor(Key) })
        {
            var scrambled = cryptor.Encrypt(plain);
            // Each figure covers all DiagnosticRounds calls, not one: 1 ms over 10000 rounds is
            // 0.1 microseconds a call.
            var (encrypting, decrypting) = (Time(cryptor.Encrypt, plain), Time(cryptor.Decrypt, scrambled));
            ConsoleLog.Info("{0}: {1}/{2}".Fill(cryptor.GetType().Name, encrypting, decrypting));
        }
    }

    /// <summary>
    /// The lookup works only if the cryptor turns the same key into the same text each time, as
    /// SimpleCryptor does; StandardCryptor's fresh vector would make stored entries unfindable.
    /// Read with the type that was written: the bytes carry no type, and an int's 4 bytes are too
    /// few for a long, so that read throws.
    /// </summary>
    static T SecuredGet<T>(string key, T defaultValue) where T : unmanaged =>
        Prefs.GetString(Cryptor.EncryptString(key)) is { Length: > 0 } text ? Cryptor.DecryptValue<T>(text) : defaultValue;

    static void SecuredSet<T>(string key, T value) where T : unmanaged =>
        Prefs.SetString(Cryptor.EncryptString(key), Cryptor.EncryptValue(value));

    static void CheckRoundTrip<T>(string key, T written) where T : unmanaged, IEquatable<T>
    {
        // This writes to the real preferences, so the "test_" entries stay there after the check,
        // holding the last round's values.
        SecuredSet(key, written);
        var read = SecuredGet<T>(key, default);
        if (!read.Equals(written))
            ConsoleLog.Error("{0} {1} vs {2}".Fill(key, written, read));
    }

    static double Time(Func<byte[], byte[]> work, byte[] input)
    {
        var clock = Host.Current.Clock;
        var start = clock.GetTimestamp();
        for (var round = 0; round < DiagnosticRounds; round++)
            work(input);
        return clock.GetElapsedTime(start).TotalMilliseconds;
    }
}
