namespace Zindora.Shop.Packages;

/// <summary>The product behind an offer; its id is what analytics knows it by.</summary>
public sealed record ProductData(string Name, string Id);
