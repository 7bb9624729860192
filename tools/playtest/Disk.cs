namespace Zindora.Tools.Playtesting;

/// <summary>The stored settings' files as they were on the disk at one moment, absent ones as null.</summary>
public sealed record Disk(byte[]?[] Files);
