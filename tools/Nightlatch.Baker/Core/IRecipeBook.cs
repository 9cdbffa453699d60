namespace Nightlatch.Baker.Core;

/// <summary>A family of recipes (pictures, sounds). The baker finds every book in this assembly.</summary>
public interface IRecipeBook
{
    /// <summary>The top folder under content/ that this book writes, e.g. "pictures".</summary>
    string Folder { get; }

    IEnumerable<Recipe> Recipes();

    /// <summary>Problems with the made files beyond what every book shares (stamps, strays), one line each.</summary>
    IEnumerable<string> Check(string contentDir) => [];
}
