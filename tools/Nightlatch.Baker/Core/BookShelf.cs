/*
 * Finds books by reflection, so a new concrete class with a public parameterless constructor joins
 * without being registered, and ordinal sorting by full name keeps their order independent of
 * culture.
 */
using System.Reflection;

namespace Nightlatch.Baker.Core;

/// <summary>Every recipe book in this assembly, in a fixed order.</summary>
public static class BookShelf
{
    public static IReadOnlyList<IRecipeBook> All() =>
    [
        .. Assembly.GetExecutingAssembly().GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && typeof(IRecipeBook).IsAssignableFrom(type))
            .Where(type => type.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (IRecipeBook)Activator.CreateInstance(type)!),
    ];
}
