namespace Hearthmarch.Engine.Tweens;

public abstract partial class Tween
{
    public static Sequence Sequence() => new();

    /// <summary>Tweens a value from whatever it is when the tween starts.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) => To(get, set, to, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) => To(get, set, to, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) => To(get, set, to, seconds, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) => To(get, set, to, seconds, Color.Lerp);

    /// <param name="mix">Gives the value between the start and the end at an eased progress.</param>
    public static Tween To<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix)
    {
        T from = default!;
        return new ValueTween(seconds, () => from = get(), progress => set(mix(from, to, progress)));
    }

    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static Tween After(float seconds, Action callback) => Sequence().InsertCallback(seconds, callback);

    /// <summary>Kills every tween with that target or id. Tweens inside a sequence belong to it and are not found.</summary>
    public static void KillAll(object targetOrId, bool complete = false) =>
        Runtime.Current.Tweens.Matching(targetOrId).ForEach(tween => tween.Kill(complete));

    public static void CompleteAll(object targetOrId) => Runtime.Current.Tweens.Matching(targetOrId).ForEach(tween => tween.Complete());

    public static bool IsTweening(object targetOrId) => Runtime.Current.Tweens.Matching(targetOrId).Count > 0;
}
