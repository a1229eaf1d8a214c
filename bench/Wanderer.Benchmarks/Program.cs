using System.Globalization;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using Perfolizer.Horology;

namespace Wanderer.Benchmarks;

/// <summary>
/// The benchmark suite: BenchmarkDotNet's switcher over every class here (arguments as BenchmarkDotNet
/// takes them, e.g. <c>--filter '*'</c>), or <c>search-percentiles [STEPS] [--marks-taken]</c> for the spread of a search step.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args is [SearchStepPercentiles.Verb, ..])
        {
            var steps = args.Skip(1).FirstOrDefault(arg => !arg.StartsWith("--", StringComparison.Ordinal));
            SearchStepPercentiles.Run(steps is null ? 100_000 : int.Parse(steps, CultureInfo.InvariantCulture),
                args.Contains(SearchStepPercentiles.MarksTakenOption));
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, SuiteConfig());
    }

    /// <summary>
    /// Fewer and shorter rounds than BenchmarkDotNet's default, which runs up to a hundred on a busy
    /// machine: the whole suite then takes a few minutes, and the figures are steady to a few percent.
    /// </summary>
    private static IConfig SuiteConfig() => DefaultConfig.Instance.AddJob(Job.Default
        .WithWarmupCount(3)
        .WithIterationCount(10)
        .WithIterationTime(TimeInterval.FromMilliseconds(250))
        .AsDefault());
}
