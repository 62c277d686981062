using System.Globalization;

namespace Homeground.Playtest.Verbs;

/// <summary>What the process holds in RAM, in megabytes.</summary>
public static class ResidentMemory
{
    private const string StatusFile = "/proc/self/status";
    private const string PeakKey = "VmHWM:";

    /// <summary>The most it has held at once since it started, as the system counts it; elsewhere, what it holds now.</summary>
    public static long PeakMegabytes()
    {
        var line = File.Exists(StatusFile)
            ? File.ReadLines(StatusFile).FirstOrDefault(line => line.StartsWith(PeakKey, StringComparison.Ordinal)) : null;
        return line is null
            ? Environment.WorkingSet >> 20
            : long.Parse(line[PeakKey.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) >> 10;
    }
}
