using System.Runtime.InteropServices;

namespace Hollowmere.Desktop;

/// <summary>Libraries that the game takes from the machine, looked for where their absence would say nothing useful.</summary>
static class SystemLibraries
{
    /// <summary>The names that the runtime's cryptography tries on Linux, in its order.</summary>
    static readonly string[] OpenSsl = ["libssl.so.3", "libssl.so.1.1", "libssl.so.1.0.2", "libssl.so.1.0.0", "libssl.so.10"];

    /// <summary>
    /// The settings are encrypted, and on Linux the runtime does that with OpenSSL. Without it the runtime ends the process
    /// at the first use, with a line of its own and no word of what needs it, so this looks first.
    /// </summary>
    public static void RequireCryptography()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (Environment.GetEnvironmentVariable("DOTNET_OPENSSL_VERSION_OVERRIDE") is { Length: > 0 } version
            && !IsMissing($"libssl.so.{version}"))
        {
            return;
        }
        foreach (var name in OpenSsl)
        {
            if (!IsMissing(name))
                return;
        }
        throw new StartupException("this machine lacks the library libssl (OpenSSL 3 or 1.1), with which it encrypts its settings.");
    }

    public static bool IsMissing(string name)
    {
        if (!NativeLibrary.TryLoad(name, out var library))
            return true;
        NativeLibrary.Free(library);
        return false;
    }
}
