namespace Wendamar.Harness;

/// <summary>All the levels of a folder of sources, in the order of their numbers.</summary>
sealed class LevelSources(IReadOnlyList<LevelSource> levels)
{
    public IReadOnlyList<LevelSource> Levels => levels;

    /// <summary>The root of the source tree that this program was built in.</summary>
    public static string Repository
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Wendamar.slnx")))
                folder = folder.Parent;
            return folder?.FullName ?? Environment.CurrentDirectory;
        }
    }

    public static string GameFolder => Path.Combine(Repository, "levels");

    public static string GameFile => Path.Combine(Repository, "content", "Levels", "levels");

    /// <summary>Each element is introduced by the first level that holds it.</summary>
    public WDElementsPresence Introductions
    {
        get
        {
            var table = new WDElementsPresence();
            foreach (var element in Element.All)
                element.Introduce(table, (short)FirstWith(element));
            return table;
        }
    }

    public IReadOnlySet<int> IntroducingLevels => Element.All.Select(FirstWith).ToHashSet();

    /// <exception cref="LevelSourceException">A source is bad, or a number is missing or used twice.</exception>
    public static LevelSources Read(string folder)
    {
        var levels = Directory.GetFiles(folder, "*.level").Order(StringComparer.Ordinal)
            .SelectMany(path => LevelText.File(path, File.ReadAllText(path)))
            .OrderBy(level => level.Number)
            .ToList();
        foreach (var (index, level) in levels.Index())
        {
            if (level.Number != index + 1)
                throw new LevelSourceException(level.Problem($"level {index + 1} is due, not level {level.Number}"));
        }

        return new(levels);
    }

    public IEnumerable<LevelProblem> Problems() => levels.SelectMany(LevelChecks.Problems);

    /// <summary>The level file, as the game's own writer makes it.</summary>
    public byte[] Build() => WDLevelsSetData.Of(levels.Select(source => source.Level), Introductions).ToBytes();

    int FirstWith(Element element) => levels.FirstOrDefault(it => element.IsIn(it.Level))?.Number ?? 0;
}
