/*
 * Builds one tween for the release of a skill: a wait for the release animation, then the
 * projectile phase. GetProjectilePhase chooses that phase by release type, and the phases share
 * Launch, which takes a projectile from the pool, places it and plays it. Building and playing are
 * separate moments: the target point of a direct or sky shot is worked out while the tween is
 * built, but the projectile is taken only when its phase begins.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Battle.Units;
using Hearthmarch.Battle.Visuals;

namespace Hearthmarch.Battle.Skills.Casting;

/// <summary>Times the second half of a cast, in which the skill travels to the aimed cells. It changes nothing in the battle.</summary>
public class SkillReleaseProcessor : Component
{
    private const float SkyPhase = 3;
    private const float InstantShake = 1;
    private const float InstantShakesPerSecond = 10;

    public Tween GetSkillReleaseTween(SkillReleaseData data) => Tween.Sequence()
        .AppendCallback(() => Log.Info($"Skill was launched with {Node.Name}"))
        .AppendInterval(data.ReleaseAnimationDuration)
        .Append(GetProjectilePhase(data))
        .AppendCallback(() => Log.Info($"Skill was delivered with {Node.Name}"));

    /// <summary>The point that a projectile flies to: the only cell, the centre of a round area, or the end of a line.</summary>
    public static Vector3 GetTargetPositionBySurfaceType(SkillReleaseData data)
    {
        BoardManager board = ActiveBattle.Board;
        // The arms are tried in order, so a single cell wins whatever the surface type. A round
        // area whose current tile has no cell falls through to null, as does a line without cells,
        // and both end in the error below.
        Cell? target = data.TargetSurfaceType switch
        {
            _ when data.Cells.Count == 1 => data.Cells[0],
            TargetSurfaceType.Radial or TargetSurfaceType.Bagel when board.TryGetCell(board.CurrentTilePosition, out Cell? aimed) => aimed,
            TargetSurfaceType.Vector => data.Cells.LastOrDefault(),
            _ => null,
        };
        if (target is null)
        {
            Log.Error("TargetCell was not defined in SkillReleaseDataSO");
            return Vector3.Zero;
        }

        return board.GetCellWorldPosition(target);
    }

    /// <summary>The point at the top edge of the screen straight above a point of the world.</summary>
    public static Vector3 GetSkyPosition(Vector3 position) =>
        Camera.Main is { } camera ? camera.ScreenToWorld(camera.WorldToScreen(position) with { Y = VirtualScreen.Height }) : position;

    private static Tween GetShooterSourceTween(SkillReleaseData data)
    {
        Vector3 target = GetTargetPositionBySurfaceType(data);
        Node muzzle = ActiveBattle.Unit!.ProjectilesReleaseRoot;
        // The muzzle's position is read inside the callback, at launch, so a caster that moved
        // during the release animation still fires from where it stands.
        return GetPhase(data, data.ProjectileMovementDuration, projectile => AnimateProjectile(projectile, muzzle.Position, target, data));
    }

    private static Tween GetSkySourceTween(SkillReleaseData data)
    {
        Vector3 target = GetTargetPositionBySurfaceType(data);
        // The phase lasts SkyPhase and not the time of the fall. With a movement of 0.5 s the
        // projectile reaches its target and stays 2.5 s more before OnEndMovement is called.
        return GetPhase(data, SkyPhase, projectile => AnimateProjectile(projectile, GetSkyPosition(target), target, data));
    }

    private static Tween GetInstantReleaseTween(SkillReleaseData data) => GetPhase(data, data.ProjectileMovementDuration, projectile =>
    {
        // Taking the last cell needs a list that is not empty, which GetProjectilePhase has
        // checked.
        projectile.Node.Position = ActiveBattle.Board.GetCellWorldPosition(data.Cells[^1]);
        projectile.Node.TweenShake(InstantShake * projectile.shakeScale, data.ProjectileMovementDuration, InstantShakesPerSecond);
    });

    private static Tween GetFillReleaseTween(SkillReleaseData data)
    {
        Sequence fill = Tween.Sequence();
        foreach (Cell cell in data.Cells)
        {
            fill.AppendCallback(() => Launch(data, projectile =>
            {
                projectile.Node.Position = ActiveBattle.Board.GetCellWorldPosition(cell);
                projectile.Node.Scale = Vector2.Zero;
                projectile.Node.TweenScale(1, data.ProjectileMovementDuration);
            }));
            // The cells fill one after another: four cells at 0.25 s each take 1 s in all.
            fill.AppendInterval(data.ProjectileMovementDuration);
        }

        return fill;
    }

    private static Sequence GetPhase(SkillReleaseData data, float seconds, Action<ProjectileVFX> move)
    {
        // Shared by the two callbacks below. It stays null if the pool yields nothing; the end
        // call is then skipped, while the phase keeps its length.
        ProjectileVFX? projectile = null;
        return Tween.Sequence()
            .AppendCallback(() => projectile = Launch(data, move))
            .AppendInterval(seconds)
            .AppendCallback(() => projectile?.OnEndMovement());
    }

    // The projectile is taken when its phase starts and placed before it plays, so that it never shows where it last was.
    private static ProjectileVFX? Launch(SkillReleaseData data, Action<ProjectileVFX> place)
    {
        if (EffectPool.Take<ProjectileVFX>(data.Projectile!) is not { } projectile)
        {
            Log.Error("Projectile is null!");
            return null;
        }

        place(projectile);
        projectile.Play();
        return projectile;
    }

    private static void AnimateProjectile(ProjectileVFX projectile, Vector3 start, Vector3 target, SkillReleaseData data)
    {
        target += Vector3.UnitZ * projectile.impactHeight;
        Vector3 way = target - start;
        // A unit vector at right angles to the path in the X-Z plane, along which the curve bends
        // the flight. A way of (3, 0, 4) has length 5 and gives (-0.8, 0, 0.6). Start and target
        // at the same point would mean a division by zero, hence the zero vector.
        Vector3 side = way.Length() > 0.00001f ? new Vector3(-way.Z, 0, way.X) / way.Length() : Vector3.Zero;
        // Keeps the bend upwards in both directions: a shot along +X already has a side of (0, 0,
        // 1), while one along -X gets (0, 0, -1) and is turned round.
        if (data.PositivelyInversedCurve && side.Z < 0)
        {
            side = -side;
        }

        // Puts the projectile at its start at once, since Launch plays it right after this method
        // returns.
        UpdateByCurve(0);
        Tween.Value(0, 1, data.ProjectileMovementDuration, UpdateByCurve).SetEase(Ease.Linear).SetTarget(projectile.Node);

        // Without a curve the offset is 0 and the path is straight.
        Vector3 PointAt(float progress) => start + (way * progress) + (side * (data.AttackPathCurve?.Evaluate(progress) ?? 0));

        void UpdateByCurve(float progress)
        {
            projectile.Node.Position = PointAt(progress);
            // The direction runs from a point slightly behind to one slightly ahead. Clamping
            // keeps both on the path, so the start looks from 0 to 0.02 and the end from 0.98 to
            // 1.
            projectile.Face(PointAt(Math.Min(progress + 0.02f, 1)) - PointAt(Math.Max(progress - 0.02f, 0)));
        }
    }

    private Tween? GetProjectilePhase(SkillReleaseData data)
    {
        if (data.Projectile is null)
        {
            return null;
        }

        if (data.Cells.Count == 0)
        {
            Log.Error($"No cells were selected for {Node.Name}");
            return null;
        }

        return data.SkillReleaseType switch
        {
            SkillReleaseType.Direct => GetShooterSourceTween(data),
            SkillReleaseType.Sky => GetSkySourceTween(data),
            SkillReleaseType.Instant => GetInstantReleaseTween(data),
            SkillReleaseType.Fill => GetFillReleaseTween(data),
            _ => null,
        };
    }
}
