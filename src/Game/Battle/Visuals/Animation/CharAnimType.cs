namespace Hearthmarch.Battle.Visuals.Animation;

/// <summary>The kinds of animation that a unit asks of its figure.</summary>
public enum CharAnimType
{
    Idle,
    IdleSpecial,
    Move,
    Attack,
    GetHit,
    Death,
    StunIdle,
    StunStart,
    StunEnd,
    Special,
    Special2,
    Dodge,
}
