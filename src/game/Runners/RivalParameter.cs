namespace Project.Game.Unit;

/// <summary>Tuning of a rival runner.</summary>
public sealed class RivalParameter : UnitParameter;
