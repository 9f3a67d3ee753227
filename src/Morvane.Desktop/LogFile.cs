using System.Globalization;
using System.Text;

namespace Morvane.Desktop;

/// <summary>
/// Writes the log to morvane.log, a line an entry, and errors to standard error too. A full file loses its older half.
/// </summary>
sealed class LogFile : IDisposable
{
    public const int MaxBytes = 1 << 20;

    const int LongestEntry = 4000;

    readonly FileStream file;
    readonly TextWriter errors;

    /// <exception cref="StartupException">The file cannot be written.</exception>
    public LogFile(string folder, TextWriter errors)
    {
        try
        {
            file = new FileStream(
                Path.Combine(folder, "morvane.log"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder '{folder}' cannot be used: {failure.Message}");
        }

        this.errors = errors;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    /// <summary>
    /// Tells in the folder's log why the game did not start, where the folder has a log that can be written: after the log
    /// was closed, or when another copy of the game has it open.
    /// </summary>
    public static void Refusal(string folder, string reason)
    {
        try
        {
            using var file = new FileStream(
                Path.Combine(folder, "morvane.log"), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, 0);
            file.Write(Encoding.UTF8.GetBytes(Line(reason, "", LogType.Error)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Then standard error is all there is.
        }
    }

    static string Line(string message, string stackTrace, LogType type)
    {
        var level = type switch
        {
            LogType.Info => "info",
            LogType.Warning => "warning",
            _ => "error",
        };
        var text = (type == LogType.Exception ? $"{message}\n{stackTrace}" : message).TrimEnd().ReplaceLineEndings(" | ");
        var time = DateTimeOffset.Now.ToString("yyyy-MM-ddTHH:mm:ss.fffzzz", CultureInfo.InvariantCulture);
        return $"{time} {level} {text[..Math.Min(text.Length, LongestEntry)]}\n";
    }

    void Write(string message, string stackTrace, LogType type)
    {
        var line = Line(message, stackTrace, type);
        try
        {
            if (type is LogType.Error or LogType.Exception)
            {
                errors.Write(line);
            }

            Append(Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
        {
            // A full disk must not end the game, and there is nowhere left to tell of it.
        }
    }

    void Append(byte[] line)
    {
        if (file.Length + line.Length > MaxBytes)
        {
            var newer = new byte[MaxBytes / 2];
            file.Seek(-newer.Length, SeekOrigin.End);
            file.ReadExactly(newer);
            file.SetLength(0);
            file.Write(newer.AsSpan(Array.IndexOf(newer, (byte)'\n') + 1));
        }

        file.Seek(0, SeekOrigin.End);
        file.Write(line);
    }
}
