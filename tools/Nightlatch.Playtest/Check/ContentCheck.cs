namespace Nightlatch.Playtest.Check;

/// <summary>Runs every content check and reports "N problems"; the exit code is 0 only when N is 0.</summary>
internal static class ContentCheck
{
    public static int Run(string contentFolder, TextWriter output)
    {
        var problems = new List<Problem>();
        problems.AddRange(DialogueCheck.Run(contentFolder));
        problems.AddRange(DataFileCheck.Run(contentFolder));
        problems.AddRange(CharacterCheck.Run(contentFolder));
        problems.AddRange(AskedNodesCheck.Run(contentFolder));
        problems.AddRange(TuningCheck.Run(contentFolder));
        problems.AddRange(FilmPicturesCheck.Run(contentFolder));
        problems.AddRange(ScriptNamesCheck.Run(contentFolder));
        problems.AddRange(RoomPicturesCheck.Run(contentFolder));
        problems.AddRange(GuestPoolCheck.Run(contentFolder));
        foreach (var problem in problems.OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line))
            output.WriteLine(problem);
        output.WriteLine($"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>A path relative to the content folder, with forward slashes, for messages.</summary>
    public static string Relative(string contentFolder, string path) =>
        Path.GetRelativePath(contentFolder, path).Replace('\\', '/');
}
