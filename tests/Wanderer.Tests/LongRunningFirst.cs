using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Wanderer.Tests.LongRunningFirst", "Wanderer.Tests")]

namespace Wanderer.Tests;

/// <summary>Starts the collections of the classes marked <see cref="LongRunningAttribute"/> first, the others in xunit's usual order.</summary>
public sealed class LongRunningFirst : ITestCollectionOrderer
{
    private const string ClassCollectionPrefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(collection => !IsLongRunning(collection)).ThenBy(collection => collection.UniqueID);

    /// <summary>A class's own collection is named after the class.</summary>
    private static bool IsLongRunning(ITestCollection collection) =>
        collection.DisplayName.StartsWith(ClassCollectionPrefix, StringComparison.Ordinal)
        && typeof(LongRunningFirst).Assembly.GetType(collection.DisplayName[ClassCollectionPrefix.Length..]) is { } type
        && Attribute.IsDefined(type, typeof(LongRunningAttribute), inherit: true);
}
