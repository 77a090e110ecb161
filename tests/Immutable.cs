using System.Diagnostics;

namespace Tests;

/// <summary>Makes a file or a folder that not even root may change, or skips the test where that cannot be done.</summary>
public static class Immutable
{
    public static void Set(string path, bool isImmutable)
    {
        if (!Path.Exists(path))
        {
            return;
        }

        using var chattr = Process.Start(
            new ProcessStartInfo("chattr", [isImmutable ? "+i" : "-i", path]) { RedirectStandardError = true }
        )!;
        chattr.WaitForExit();
        if (chattr.ExitCode != 0 && isImmutable)
        {
            Assert.Skip($"chattr cannot make {path} immutable here: {chattr.StandardError.ReadToEnd()}");
        }
    }
}
