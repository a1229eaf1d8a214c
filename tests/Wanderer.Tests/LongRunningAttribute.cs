namespace Wanderer.Tests;

/// <summary>
/// A test class whose tests take long in all (a real window, thousands of played steps): it is
/// started before the others, so that it does not run on alone after they have finished.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class LongRunningAttribute : Attribute;
