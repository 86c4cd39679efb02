namespace Vroomery.Engine;

/// <summary>A file that <see cref="RegularFile"/> will not read, and what is wrong with it.</summary>
/// <param name="fault">What is wrong, said of the file: "is not a regular file".</param>
public class FileRefusedException(string fault, string? message = null) : IOException(message ?? $"this {fault}")
{
    /// <summary>What is wrong, said of the file, to follow its name in a line of the log.</summary>
    public string Fault { get; } = fault;

    /// <summary>A pipe, a device, a socket: reading it could wait for ever, or never end.</summary>
    public static FileRefusedException NotRegular() => new(NotRegularFault);

    public static FileRefusedException Folder() => new(FolderFault);

    internal const string NotRegularFault = "is not a regular file", FolderFault = "is a folder";

    public static FileRefusedException Forbidden() => new("may not be read");
}

/// <summary>A file holds more than its reader takes.</summary>
public sealed class FileTooLargeException(int limit)
    : FileRefusedException($"holds more than {Size(limit)}", $"the file holds more than {Size(limit)}")
{
    static string Size(int bytes) =>
        bytes >= 1 << 20 ? $"{bytes >> 20} MB" : bytes >= 1 << 10 ? $"{bytes >> 10} KB" : $"{bytes} bytes";
}
