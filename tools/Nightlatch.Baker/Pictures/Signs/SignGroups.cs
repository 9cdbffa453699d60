using Nightlatch.Baker.Pictures.People;

namespace Nightlatch.Baker.Pictures.Signs;

/// <summary>
/// People of like age, sex and skin share their sign pictures. A group is named like "man_old" or
/// "girl_dark"; the first of its people by type sits for the pictures.
/// </summary>
internal static class SignGroups
{
    public static string Of(CastRecord person)
    {
        bool male = person.Look.Male > .5f;
        string who = person.Years < 14 ? (male ? "boy" : "girl") : male ? "man" : "woman";
        string age = person.Years < 14 ? "" : person.Years < 30 ? "_young" : person.Years < 55 ? "" : "_old";
        return who + age + (person.Look.Skin < .7f ? "_dark" : "");
    }

    /// <summary>Each group with the person who sits for it and the record text that decides the pictures.</summary>
    public static IEnumerable<(string Group, CastRecord Sitter, string Text)> All() =>
        Cast.All.GroupBy(person => Of(person.Record)).OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => (group.Key, group.First().Record, group.First().Text));
}
