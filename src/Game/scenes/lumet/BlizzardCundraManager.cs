namespace Beltworks.Scenes.Lumet;

/// <summary>Marks the ice cone. The belt does all of its work.</summary>
public sealed class BlizzardCundraManager : Component;
