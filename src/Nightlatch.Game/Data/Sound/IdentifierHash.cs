namespace Nightlatch.Game.Data.Sound;

/// <summary>
/// The hash that names sound clips and sources: two accumulators from 5381, fed the name's UTF-16 units
/// alternately by a × 33 XOR unit, joined as a + b × 1566083941, all wrapping in 32 bits.
/// </summary>
public static class IdentifierHash
{
    public static int Of(string name)
    {
        unchecked
        {
            uint a = 5381, b = 5381;
            for (var i = 0; i < name.Length; i += 2)
            {
                a = (a * 33) ^ name[i];
                if (i + 1 < name.Length)
                    b = (b * 33) ^ name[i + 1];
            }
            return (int)(a + b * 1566083941u);
        }
    }
}
