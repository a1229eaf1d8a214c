using System.Globalization;
using Wanderer.Platform.Services;

namespace Wanderer.Tests.Exploration;

/// <summary>
/// A random source that answers from a script, in order, and writes down every range it was
/// asked for ("[0,45)" for integers, "[0,17.5]" for floats). Past the end of the script, integer
/// draws answer the top of their range (so a 1-in-N find does not come) and float draws the
/// bottom. A scripted answer outside the range asked for fails the test.
/// </summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<float> script = new();

    public List<string> Draws { get; } = [];

    /// <summary>Queues answers for the next draws and forgets the draws made so far.</summary>
    public ScriptedRandom Next(params float[] answers)
    {
        Draws.Clear();
        foreach (var answer in answers)
            script.Enqueue(answer);
        return this;
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        Draws.Add(string.Create(CultureInfo.InvariantCulture, $"[{minInclusive},{maxExclusive})"));
        var empty = maxExclusive <= minInclusive;
        if (!script.TryDequeue(out var answer))
            return empty ? minInclusive : maxExclusive - 1;
        var value = (int)answer;
        var fits = empty ? value == minInclusive : value >= minInclusive && value < maxExclusive;
        return fits ? value : throw new InvalidOperationException($"Scripted {value} is outside {Draws[^1]}.");
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        Draws.Add(string.Create(CultureInfo.InvariantCulture, $"[{minInclusive},{maxInclusive}]"));
        if (!script.TryDequeue(out var answer))
            return minInclusive;
        return answer >= minInclusive && answer <= maxInclusive
            ? answer
            : throw new InvalidOperationException($"Scripted {answer} is outside {Draws[^1]}.");
    }
}
