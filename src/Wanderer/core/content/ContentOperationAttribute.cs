namespace Wanderer.Core.Content;

/// <summary>
/// Marks an operation the game's rules name for its content and scenes to call (a trader's
/// restock, a price factor, a panel switch), kept though no code of the game calls it today.
/// Every marked operation is called by ContentOperationTests, so none of them rots unseen.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class ContentOperationAttribute : Attribute;
