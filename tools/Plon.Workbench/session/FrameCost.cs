namespace Plon.Workbench;

/// <summary>What one frame of the game took: wall-clock seconds and bytes allocated on the game's thread.</summary>
public readonly record struct FrameCost(double Seconds, long AllocatedBytes);
