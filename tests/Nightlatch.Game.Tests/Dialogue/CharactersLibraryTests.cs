/*
 * Loads character records from a content folder and checks that the shipped set is complete and
 * that a record filed under another character's name is refused. The first test reads the
 * repository's own content, the second a temporary folder with a single file.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Dialogue;

public class CharactersLibraryTests
{
    [Fact]
    public void Every_type_has_its_record_and_signs_follow_the_impostor_flag()
    {
        var library = CharactersLibrary.Load(new ContentLibrary(RepositoryContent.Folder));

        Assert.Equal(Enum.GetValues<ECharacterType>().Length, library.CharactersData.Count);
        var anders = library.Get(ECharacterType.Neighbour);
        Assert.Equal("Anders Holt", anders.EnglishName);
        Assert.Contains(new CharacterVisitData(0, 1), anders.Visits);

        var lodgerCapable = library.CharactersData.First(c => c.IsStatusRandomlyGenerated);
        // Picks a sign this character shows as a lodger, so the first assertion below has a
        // definite answer. Flipping IsImposter on the same object must then switch ShowsSign to
        // the human answer without a reload.
        var lodgerSign = Enum.GetValues<ECharacterSign>().First(lodgerCapable.ShowsSignAsLodger);
        lodgerCapable.IsImposter = true;
        Assert.True(lodgerCapable.ShowsSign(lodgerSign));
        lodgerCapable.IsImposter = false;
        Assert.Equal(lodgerCapable.ShowsSignAsHuman(lodgerSign), lodgerCapable.ShowsSign(lodgerSign));
    }

    [Fact]
    public void A_record_in_the_wrong_file_names_both()
    {
        var folder = Directory.CreateTempSubdirectory();
        var characters = Directory.CreateDirectory(Path.Combine(folder.FullName, "data", "characters"));
        var anders = File.ReadAllText(Path.Combine(RepositoryContent.Folder, "data", "characters", "Neighbour.yaml"));
        // The neighbour's text goes unchanged into the daughter's file, so the record and its file
        // name disagree.
        File.WriteAllText(Path.Combine(characters.FullName, "Daughter.yaml"), anders);

        var error = Assert.Throws<ContentException>(() => CharactersLibrary.Load(new ContentLibrary(folder.FullName)));
        Assert.Contains("Neighbour", error.Message);
        Assert.Contains("Daughter.yaml", error.Message);
    }
}
