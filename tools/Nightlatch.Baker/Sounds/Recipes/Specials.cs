using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

public static class Specials
{
    public static Sound Make(string name, Rng rng) => Sound.Mono(Knocks.Door(Knocks.Pattern(2, 0.3, rng), 0.8, 0.7, rng));
}
