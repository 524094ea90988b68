/*
 * Plays a unit's effects by looking up their EffectData, taking a visual from the shared pool for
 * each element and starting the sound. Init must run first, because the character id it stores is
 * part of every pool id. Visuals stay in activeVFXList until they finish or are cleared, and both
 * ways unsubscribe from them and return them to the pool. Sounds that are not one-shots are kept
 * by id so that they can be stopped later.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Units;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Core.Services.Sound;

namespace Hearthmarch.Battle.Visuals;

/// <summary>Turns a unit's named effects into pooled particles and sounds, and raises its floating texts.</summary>
public partial class EffectsTranslatorComponent : Component
{
    private const string VFX_POOL_ITEM_PREFIX = "vfx_component_";

    public List<EffectData> effectsList = [];

    private readonly List<ActiveSoundData> currentActiveSoundsList = [];
    private readonly List<VFXComponent> activeVFXList = [];
    private string characterId = "";

    public IReadOnlyList<VFXComponent> ActiveEffects => activeVFXList;

    private int UnitSorting => Node.GetInParent<ACreature>()?.CachedSorting ?? 0;

    /// <summary>Makes every visual ahead of need, so that the first hit does not stutter.</summary>
    public void Init(string characterId)
    {
        // Set before the loop, since WarmUp builds its pool ids from it.
        this.characterId = characterId;
        foreach (EffectData data in effectsList)
        {
            foreach (VFXElement element in data.VfxElements.Where(element => element.VfxPrefab is not null))
            {
                WarmUp(element, data.EffectType);
            }
        }
    }

    public string GetEffectId(EffectsList effect) => $"{VFX_POOL_ITEM_PREFIX}{effect}_{characterId}";

    /// <summary>Replaces what the unit was showing, lasting statuses aside, and returns the length of the visual in seconds.</summary>
    public float PlayEffectOfType(EffectsList effect, bool isOneShot)
    {
        // Clearing comes before the lookup, so an effect without settings still ends the current
        // visuals and returns 0.
        ClearObjectEffects(isForced: false);
        if (!TryGetEffectData(effect, out EffectData? data))
        {
            return 0;
        }

        float length = PlayVFXPackage(data);
        PlaySFX(data, isOneShot);
        return length;
    }

    public void StopEffect(EffectsList effect)
    {
        // The visuals are only asked to stop here. They stay in the list, and out of the pool,
        // until OnVFXFinished or a clearing removes them. FindAll makes a copy, so a visual that
        // finishes during the loop can leave the list without breaking it.
        activeVFXList.FindAll(visual => visual.IsAlive() && visual.EffectType == effect).ForEach(visual => visual.StopEffect(false));
        StopSounds(sound => sound.soundEffectType == effect);
    }

    public void StopAllEffects(bool isForced) => ClearObjectEffects(isForced);

    public void ClearObjectEffects(bool isForced)
    {
        // Works on a copy, because the loop removes entries from activeVFXList. Unforced, it
        // passes over visuals with needForceStop, which is how lasting statuses outlive the next
        // effect.
        foreach (VFXComponent visual in activeVFXList.FindAll(visual => isForced || !visual.needForceStop))
        {
            // Unsubscribing comes before stopping. Otherwise a finish raised by the stop would
            // reach OnVFXFinished, and the visual would go back to the pool twice.
            visual.VFXFinishedEvent -= OnVFXFinished;
            visual.StopEffect(isForced);
            activeVFXList.Remove(visual);
            pApp.ObjectPoolService.ReturnToPool(visual);
        }

        // Takes every tracked sound, even that of a lasting visual which was passed over above.
        StopSounds(_ => true);
    }

    /// <summary>
    /// EffectData is there for each visual in the list, because PlayVFX sets it before adding the
    /// visual.
    /// </summary>
    public void UpdateSorting() => activeVFXList.ForEach(visual => visual.SetSorting(UnitSorting + visual.EffectData!.Sorting));

    protected override void OnDisabled() => ClearObjectEffects(isForced: true);

    private void WarmUp(VFXElement element, EffectsList effect)
    {
        // Taking a visual out and handing it straight back leaves it in the pool under the id that
        // PlayVFX will ask for. An element without a root is made under the unit's own node.
        pIObjectPoolItem? item = pApp.ObjectPoolService.GetFromPool(GetEffectId(effect), element.VfxPrefab!, element.Root ?? Node);
        if (item is VFXComponent visual)
        {
            visual.SilentInit(GetEffectId(effect));
            pApp.ObjectPoolService.ReturnToPool(visual);
        }
        else
        {
            (item as Component)?.Node.Destroy();
            Log.Error($"Can't setup element for effect {effect} on character {characterId}");
        }
    }

    private bool TryGetEffectData(EffectsList effect, [NotNullWhen(true)] out EffectData? data)
    {
        data = effectsList.Find(entry => entry.EffectType == effect);
        if (data is null)
        {
            Log.Error($"Can't find config for effect type {effect}");
        }

        return data is not null;
    }

    /// <summary>Plays all the visuals of an effect, and returns the length of the longest.</summary>
    private float PlayVFXPackage(EffectData data) =>
        data.VfxElements.Aggregate(0f, (longest, element) => Math.Max(longest, PlayVFX(element, data.EffectType)));

    private float PlayVFX(VFXElement element, EffectsList effect)
    {
        // Both the prefab and the root are required here. An element that lacks either is logged
        // and adds 0 to the length of the effect.
        if (element is not { VfxPrefab: { } template, Root: { } root })
        {
            Log.Error($"VFX {effect} setup incorrect! Need to setup all elements before start!");
            return 0;
        }

        if (pApp.ObjectPoolService.GetFromPool(GetEffectId(effect), template, root) is not VFXComponent visual)
        {
            Log.Error($"vfxPrefab {effect} must contain vfxScript inheritor!");
            return 0;
        }

        visual.SetSorting(UnitSorting + element.Sorting);
        visual.PlayEffect(effect, root.Position, GetEffectId(effect), element.Delay);
        visual.VFXFinishedEvent += OnVFXFinished;
        visual.EffectData = element;
        activeVFXList.Add(visual);
        // The delay counts towards the length: a visual of 0.5 seconds delayed by 0.2 gives 0.7,
        // and outlasts an undelayed one of 0.6 in PlayVFXPackage.
        return visual.GetVFXDuration() + element.Delay;
    }

    private void PlaySFX(EffectData data, bool isOneShot)
    {
        if (data.SoundEffect == SoundsList.NotAsigned)
        {
            Log.Info($"SFX not set for animation {data.EffectType}!");
            return;
        }

        // A shot is heard when its flash is seen.
        if (isOneShot && data.VfxElements is [{ Delay: > 0 } first, ..])
        {
            CoroutinesUtil.CallAfter(first.Delay, () => pApp.SoundService.PlaySound(data.SoundEffect), this);
            return;
        }

        string? playId = pApp.SoundService.PlaySound(data.SoundEffect);
        // Only these sounds are recorded, so StopEffect and clearing do not reach one-shots, which
        // play to their end.
        if (!isOneShot && playId is not null)
        {
            currentActiveSoundsList.Add(new ActiveSoundData(data.EffectType, playId));
        }
    }

    private void StopSounds(Predicate<ActiveSoundData> which)
    {
        // Stops before removing, since the ids are lost once the entries are gone.
        currentActiveSoundsList.FindAll(which).ForEach(sound => pApp.SoundService.StopSound(sound.soundId));
        currentActiveSoundsList.RemoveAll(which);
    }

    private void OnVFXFinished(VFXComponent finished)
    {
        // The visual may next be used by another unit, so it must not keep calling this one.
        finished.VFXFinishedEvent -= OnVFXFinished;
        if (!activeVFXList.Remove(finished))
        {
            Log.Error($"Finished VFX {finished.Node.Name} not registered for this character or already removed!");
        }

        pApp.ObjectPoolService.ReturnToPool(finished);
    }

    private sealed record ActiveSoundData(EffectsList soundEffectType, string soundId);
}
