namespace Orbwright.Content;

/// <summary>The two registries of one run, built together because their definitions refer to each other.</summary>
public sealed record GameDefinitions(AssetData Assets, LevelAssetsData Levels);
