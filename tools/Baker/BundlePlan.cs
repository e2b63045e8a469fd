namespace Beltworks.Baker;

/// <summary>What one bundle is to hold.</summary>
public sealed record BundlePlan(string AssetId, IReadOnlyCollection<Recipe> Recipes);
