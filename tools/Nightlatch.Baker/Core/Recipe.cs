namespace Nightlatch.Baker.Core;

/// <summary>One file the baker can make, with what decides whether a made copy is still current.</summary>
/// <param name="Output">Path of the made file under content/, with forward slashes, e.g. "sounds/door/knock_01.ogg".</param>
/// <param name="Fingerprint">Changes whenever the recipe would make different bytes (parameters, recipe version).</param>
/// <param name="Make">Writes the file to the given absolute path. Must be deterministic.</param>
public sealed record Recipe(string Output, string Fingerprint, Action<string> Make);
