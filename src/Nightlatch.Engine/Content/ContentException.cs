namespace Nightlatch.Engine.Content;

/// <summary>A content file that is missing or can't be read as what it should be. The message starts with the file and line.</summary>
public sealed class ContentException(string path, int line, string problem, Exception? inner = null)
    : Exception(line > 0 ? $"{path}:{line}: {problem}" : $"{path}: {problem}", inner)
{
    /// <summary>The file, relative to the content folder.</summary>
    public string Path { get; } = path;

    /// <summary>The line the problem is on, counting from 1; 0 when it is about the whole file.</summary>
    public int Line { get; } = line;

    public string Problem { get; } = problem;
}
