using Hearthmarch.Core.Services.Sound;

namespace Hearthmarch.Battle.Visuals;

/// <summary>What a unit shows and sounds for one of its effects.</summary>
public sealed record EffectData(EffectsList EffectType, SoundsList SoundEffect, params List<VFXElement> VfxElements);

/// <summary>One visual of an effect.</summary>
/// <param name="Root">The point of the figure at which it plays.</param>
/// <param name="Sorting">Added to the unit's own place in the drawing order.</param>
public sealed record VFXElement(Node? Root, Template? VfxPrefab, int Sorting, float Delay = 0);
