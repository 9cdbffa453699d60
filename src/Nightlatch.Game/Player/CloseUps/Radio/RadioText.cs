using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Player.CloseUps.Radio;

/// <summary>How a line of the broadcast shows through the static: the order its letters emerge in, and the noise over the rest.</summary>
public static class RadioText
{
    /// <summary>Never replaced by noise, so the shape of a sentence shows even far from the station.</summary>
    public const string PUNCTUATION_CHARS =
        " !\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~\n\u00A1\u00AB\u00BB\u2014\u2018\u2019\u201C\u201D\u201E\u2026" +
        "\u3001\u3002\u3005\u300A\u300B\u300C\u300D\uFF01\uFF08\uFF09\uFF0C\uFF1A\uFF1F\uFF48";

    /// <summary>Thresholds of about 1/n, 2/n ... 1, one per character, in a shuffled order.</summary>
    public static float[] CalculateThresholdMap(string message, GameRandom random)
    {
        var map = new float[message.Length];
        var step = 1f / message.Length;
        var sum = step;
        for (var k = 0; k < map.Length; k++)
        {
            map[k] = Math.Clamp(sum, 0f, 1f);
            sum += step;
        }
        ShuffleArray(map, random);
        return map;
    }

    public static void ShuffleArray(float[] array, GameRandom random)
    {
        for (var i = array.Length - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }

    /// <summary>The line as heard at this closeness; hidden letters become fresh noise at every call.</summary>
    public static string Display(string message, float[] thresholds, float closeness, string noise, GameRandom random)
    {
        var chars = new char[message.Length];
        for (var i = 0; i < chars.Length; i++)
        {
            var c = message[i];
            var shown = closeness >= thresholds[i] || PUNCTUATION_CHARS.Contains(c);
            chars[i] = shown ? c : noise[random.Range(0, noise.Length)];
        }
        return new string(chars);
    }
}
