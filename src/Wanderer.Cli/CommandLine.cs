/*
 * Turns the arguments after a verb into a dictionary from option name, without its dashes, to
 * text, and converts that text when a verb asks for it. Parse is the way in, since the constructor
 * is private; a verb then calls RejectOthers with the names it knows and reads its values. Bad
 * input raises UsageException, which Main answers with the usage text and exit code 2.
 */
using System.Globalization;

namespace Wanderer.Cli;

/// <summary>"--name value" options of one verb, and "--name" flags that take no value.</summary>
public sealed class CommandLine
{
    private readonly Dictionary<string, string> options;

    private CommandLine(Dictionary<string, string> options)
    {
        this.options = options;
    }

    /// <param name="args">The verb's arguments.</param>
    /// <param name="flags">The names of the verb's options that take no value.</param>
    public static CommandLine Parse(string[] args, params string[] flags)
    {
        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Length; i++)
        {
            // Only names listed in flags stand alone; any other "--name" takes the next argument
            // as its value, even one that itself starts with dashes.
            var isFlag = args[i].StartsWith("--", StringComparison.Ordinal) && Array.IndexOf(flags, args[i][2..]) >= 0;
            if (!isFlag && (!args[i].StartsWith("--", StringComparison.Ordinal) || i + 1 >= args.Length))
                throw new UsageException($"expected '--option value', got '{args[i]}'");
            // ++i steps over the value before TryAdd can refuse the name, so the message looks one
            // back: in "--seed 1 --seed 2" i is 3 at the failure and args[2] is the repeated
            // "--seed".
            if (!options.TryAdd(args[i][2..], isFlag ? "" : args[++i]))
                throw new UsageException($"option '{args[isFlag ? i : i - 1]}' given twice");
        }
        return new CommandLine(options);
    }

    public bool Flag(string name) => options.ContainsKey(name);

    public string Required(string name) =>
        options.TryGetValue(name, out var value) ? value : throw new UsageException($"missing --{name}");

    public string? Optional(string name) => options.GetValueOrDefault(name);

    /// <summary>
    /// Without a fallback the option is required. A leading minus is accepted, so callers check the
    /// range themselves; text beyond the range of int is refused.
    /// </summary>
    public int Int(string name, int? fallback = null)
    {
        var text = fallback is null ? Required(name) : Optional(name);
        if (text is null)
            return fallback!.Value;
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"--{name} needs a whole number, got '{text}'");
    }

    /// <summary>A number above 0 and at most <paramref name="max"/>.</summary>
    public float Float(string name, float fallback, float max)
    {
        var text = Optional(name);
        if (text is null)
            return fallback;
        // NaN fails both comparisons and infinity exceeds any finite max, so neither gets through.
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0 && value <= max
            ? value
            : throw new UsageException($"--{name} needs a number above 0 and at most {max.ToString(CultureInfo.InvariantCulture)}, got '{text}'");
    }

    /// <summary>Fails on options the verb does not know, so a typo is not silently ignored.</summary>
    public void RejectOthers(params string[] known)
    {
        foreach (var name in options.Keys)
        {
            if (Array.IndexOf(known, name) < 0)
                throw new UsageException($"unknown option --{name}");
        }
    }
}
