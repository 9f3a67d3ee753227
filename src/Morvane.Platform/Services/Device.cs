using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Morvane.Platform;

/// <summary>What the game may know of the machine. The defaults describe the headless host's imaginary one.</summary>
public sealed record DeviceFacts
{
    public string Id { get; init; } = "headless-device";

    public string Model { get; init; } = "Headless";

    public string Name { get; init; } = "headless";

    public string Type { get; init; } = "Desktop";

    public string Processor { get; init; } = "None";

    public long MemoryMegabytes { get; init; }

    public string OperatingSystem { get; init; } = "None";

    /// <summary>Android's API level; -1 on every other system.</summary>
    public int ApiLevel { get; init; } = -1;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public string AppVersion { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3);

    public Func<bool> IsOnline { get; init; } = () => false;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Each data folder counts as a device of its own, and keeps its id when it is emptied.</summary>
    public static DeviceFacts OfThisMachine(string dataFolder) => new()
    {
        Id = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"morvane\n{MachineId()}\n{dataFolder}")), 0, 16),
        Model = RuntimeInformation.RuntimeIdentifier,
        Name = Environment.MachineName,
        Processor = $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores",
        MemoryMegabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20,
        OperatingSystem = RuntimeInformation.OSDescription,
        Language = SystemLanguages.Of(CultureInfo.CurrentUICulture.Name),
        IsOnline = NetworkInterface.GetIsNetworkAvailable,
    };

    static string MachineId()
    {
        try
        {
            return File.ReadAllText("/etc/machine-id");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var adapters = NetworkInterface.GetAllNetworkInterfaces().Select(adapter => adapter.GetPhysicalAddress().ToString());
            return Environment.MachineName + adapters.Where(address => address != "").Min(StringComparer.Ordinal);
        }
    }
}

public static class Device
{
    static Device() => ProcessState.OnReset(() => Facts = new DeviceFacts());

    public static DeviceFacts Facts { get; set; } = new();

    public static string AppVersion => Facts.AppVersion;

    public static bool IsOnline => Facts.IsOnline();

    public static DateTime UtcNow => Facts.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Facts.Clock.LocalTimeZone), DateTimeKind.Local);
}
