/*
 * Builds a sound effect in memory from its name alone, without any audio file. Create looks for
 * the first table row with a word that occurs in the name and passes that row's recipe and length
 * to Render, or uses Blip when no row matches. Render allocates the buffer, lets the recipe layer
 * its tones and noise into it, and normalises the result. Random values come from dice made from
 * the name, which are passed along to the recipe.
 */
using Wanderer.Desktop.Sprites;

namespace Wanderer.Desktop.Audio;

/// <summary>
/// Short effects ("sfx/&lt;name&gt;") synthesised from tones and noise. The name picks the recipe
/// by the words in it (click, search, eat, drink, heart, hit, level, coin, error, craft, death,
/// upgrade, defend, item, recycle, open, travel and a few more);
/// other names get a blip whose pitch comes from the name's hash.
/// </summary>
internal static class EffectSynth
{
    /// <summary>
    /// Row order matters, because the first match wins and words match anywhere inside a name. Each
    /// length in seconds must cover its recipe's last sound: LevelUp's final note starts at 0.33
    /// and lasts 0.4, ending at 0.73 of 0.75. Change the two together.
    /// </summary>
    private static readonly (string[] Words, Action<SampleBuffer, HashDice> Recipe, float Seconds)[] Recipes =
    [
        (["click", "button", "tap"], Click, 0.06f),
        (["search", "rustle", "loot", "farm"], Rustle, 0.5f),
        (["eat", "food"], Eat, 0.45f),
        (["drink", "water"], Drink, 0.6f),
        (["heart"], Heartbeat, 0.7f),
        (["hit", "damage", "shot", "attack", "punch"], Hit, 0.3f),
        (["level", "reward", "win"], LevelUp, 0.75f),
        (["coin", "money", "buy", "sell", "trade"], Coin, 0.4f),
        (["error", "fail", "deny", "wrong"], Buzz, 0.35f),
        (["craft", "repair", "build"], Clank, 0.5f),
        (["death", "die", "dead", "lose"], Fall, 0.9f),
        (["upgrade", "improve"], Rise, 0.45f),
        (["defend", "block", "shield"], Thud, 0.3f),
        (["item", "pick", "take"], Pop, 0.12f),
        (["recycle", "junk", "scrap"], Crunch, 0.4f),
        (["open", "close", "panel"], Whoosh, 0.25f),
        (["travel", "walk", "step"], Footsteps, 0.8f),
    ];

    /// <summary>
    /// Compares without regard to case, row by row: "takeDamage" gets Hit through "damage",
    /// although "take" is listed further down for Pop.
    /// </summary>
    public static SampleBuffer Create(string name)
    {
        var dice = new HashDice("sfx/" + name);
        foreach (var (words, recipe, seconds) in Recipes)
        {
            foreach (var word in words)
            {
                if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
                    return Render(recipe, seconds, dice);
            }
        }
        return Render(Blip, 0.15f, dice);
    }

    private static SampleBuffer Render(Action<SampleBuffer, HashDice> recipe, float seconds, HashDice dice)
    {
        var buffer = new SampleBuffer(seconds);
        recipe(buffer, dice);
        // Comes after the recipe because it works on the finished mix; before it, the buffer would
        // hold no sound to measure.
        buffer.Normalize(0.8f);
        return buffer;
    }

    private static void Click(SampleBuffer b, HashDice dice)
    {
        b.Noise(0f, 0.01f, 0.5f, 0.2f, dice);
        b.Tone(0f, 0.04f, 1800f, 1200f, 0.5f);
    }

    /// <summary>
    /// Seven bursts start 0.06 s apart, each up to 0.02 s late, and last 0.08 s, so even the
    /// largest delay leaves no gap between neighbours. The dice are drawn in argument order, so
    /// reordering the draws changes the sound.
    /// </summary>
    private static void Rustle(SampleBuffer b, HashDice dice)
    {
        for (var i = 0; i < 7; i++)
            b.Noise(i * 0.06f + dice.Range(0f, 0.02f), 0.08f, dice.Range(0.3f, 0.6f), 0.55f, dice, 3f);
    }

    /// <summary>
    /// Bursts of 0.08 s every 0.14 s leave 0.06 s of silence between bites.
    /// </summary>
    private static void Eat(SampleBuffer b, HashDice dice)
    {
        for (var i = 0; i < 3; i++)
            b.Noise(i * 0.14f, 0.08f, 0.7f, 0.45f, dice, 4f);
    }

    /// <summary>
    /// Each gulp slides up to 520 from a higher start than the one before: 260, 280, then 300. The
    /// dice go unused, here and in other pure tone recipes, because the table needs one signature
    /// for all.
    /// </summary>
    private static void Drink(SampleBuffer b, HashDice dice)
    {
        for (var i = 0; i < 3; i++)
            b.Tone(i * 0.18f, 0.1f, 260f + i * 20f, 520f, 0.6f, Waveform.Sine, 2f);
    }

    /// <summary>
    /// Two beats, at 0 and 0.24 s. The first is louder and has a second, higher tone layered on it.
    /// </summary>
    private static void Heartbeat(SampleBuffer b, HashDice dice)
    {
        b.Tone(0f, 0.16f, 70f, 45f, 0.9f, Waveform.Sine, 4f);
        b.Tone(0f, 0.08f, 140f, 90f, 0.3f);
        b.Tone(0.24f, 0.14f, 60f, 40f, 0.6f, Waveform.Sine, 4f);
    }

    private static void Hit(SampleBuffer b, HashDice dice)
    {
        b.Noise(0f, 0.12f, 0.6f, 0.5f, dice);
        b.Tone(0f, 0.25f, 140f, 50f, 0.8f, Waveform.Sine, 4f);
    }

    /// <summary>
    /// Notes start 0.11 s apart but last 0.14 s, so each runs into the next; the last one is held
    /// for 0.4 s.
    /// </summary>
    private static void LevelUp(SampleBuffer b, HashDice dice)
    {
        float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            b.Tone(i * 0.11f, last ? 0.4f : 0.14f, notes[i], notes[i], 0.5f, Waveform.Triangle, last ? 3f : 1.5f);
        }
    }

    /// <summary>
    /// The second note enters at 0.07 s, just before the first ends at 0.08 s, so the two join
    /// without a gap.
    /// </summary>
    private static void Coin(SampleBuffer b, HashDice dice)
    {
        b.Tone(0f, 0.08f, 987.77f, 987.77f, 0.45f, Waveform.Square, 1f);
        b.Tone(0.07f, 0.3f, 1318.5f, 1318.5f, 0.45f, Waveform.Square, 4f);
    }

    /// <summary>
    /// The first tone ends at 0.13 s and the second starts at 0.17 s; the short gap keeps them
    /// apart as two buzzes.
    /// </summary>
    private static void Buzz(SampleBuffer b, HashDice dice)
    {
        b.Tone(0f, 0.13f, 180f, 170f, 0.5f, Waveform.Square, 0.5f);
        b.Tone(0.17f, 0.15f, 150f, 140f, 0.5f, Waveform.Square, 0.5f);
    }

    /// <summary>
    /// The upper partials are not whole multiples of 410 (1130 is about 2.76 times it), which makes
    /// the sound metallic instead of a clear note.
    /// </summary>
    private static void Clank(SampleBuffer b, HashDice dice)
    {
        b.Noise(0f, 0.02f, 0.6f, 0.1f, dice);
        foreach (var partial in new[] { 410f, 1130f, 1870f, 2690f })
            b.Tone(0f, 0.45f, partial, partial * 0.995f, 0.3f, Waveform.Sine, 7f);
    }

    private static void Fall(SampleBuffer b, HashDice dice) => b.Tone(0f, 0.85f, 420f, 70f, 0.7f, Waveform.Triangle, 1.5f);

    private static void Rise(SampleBuffer b, HashDice dice)
    {
        b.Tone(0f, 0.15f, 392f, 440f, 0.5f, Waveform.Triangle, 1.5f);
        b.Tone(0.13f, 0.3f, 587.33f, 659.25f, 0.5f, Waveform.Triangle, 3f);
    }

    private static void Thud(SampleBuffer b, HashDice dice)
    {
        b.Noise(0f, 0.05f, 0.4f, 0.7f, dice);
        b.Tone(0f, 0.25f, 220f, 160f, 0.6f, Waveform.Square, 5f);
    }

    private static void Pop(SampleBuffer b, HashDice dice) => b.Tone(0f, 0.1f, 500f, 900f, 0.6f, Waveform.Sine, 3f);

    /// <summary>
    /// Five bursts, the last ending at 0.34 s, lie over one falling tone of 0.35 s that holds them
    /// together.
    /// </summary>
    private static void Crunch(SampleBuffer b, HashDice dice)
    {
        for (var i = 0; i < 5; i++)
            b.Noise(i * 0.07f, 0.06f, dice.Range(0.4f, 0.8f), 0.3f, dice, 5f);
        b.Tone(0f, 0.35f, 300f, 90f, 0.3f, Waveform.Square, 3f);
    }

    private static void Whoosh(SampleBuffer b, HashDice dice) => b.Noise(0f, 0.25f, 0.6f, 0.85f, dice, 1f);

    /// <summary>
    /// Noise and a low tone start together on each step; the fourth step starts at 0.57 s and ends
    /// at 0.65 s, inside the 0.8 s buffer.
    /// </summary>
    private static void Footsteps(SampleBuffer b, HashDice dice)
    {
        for (var i = 0; i < 4; i++)
        {
            b.Noise(i * 0.19f, 0.07f, 0.6f, 0.75f, dice, 5f);
            b.Tone(i * 0.19f, 0.08f, 90f, 60f, 0.4f);
        }
    }

    /// <summary>
    /// The fallback for names that match no word. The pitch is drawn once and falls by a fifth of
    /// its value, for example from 600 to 480.
    /// </summary>
    private static void Blip(SampleBuffer b, HashDice dice)
    {
        var pitch = dice.Range(300f, 1200f);
        b.Tone(0f, 0.12f, pitch, pitch * 0.8f, 0.5f, Waveform.Triangle, 3f);
    }
}
