namespace Wanderer.Cli.Simulation;

/// <summary>What one auto-farm run brought; <c>ready</c> false when the character could start one nowhere it may go.</summary>
public sealed record AutoFarmReport(int autoFarmRun, string location, bool ready, float seconds, int kills, float experience, float money, int recycled,
    int sold, float[] parts, int itemsKept);
