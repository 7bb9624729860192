namespace Zindora.Tools.Tables;

/// <summary>Marks an object of the tool scene, and does nothing else.</summary>
public sealed class Import_AddComponent : Component;
