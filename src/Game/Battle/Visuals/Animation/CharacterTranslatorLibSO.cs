namespace Hearthmarch.Battle.Visuals.Animation;

/// <summary>The names by which the animation drivers know each kind of animation.</summary>
public class CharacterTranslatorLibSO : DataAsset
{
    /// <summary>A word in a clip's name and the kind that it stands for. The first match wins, so longer words come first.</summary>
    public OrderedDictionary<string, CharAnimType> SkeletalNameTypeEntriesDictionary = new(
        Enum.GetValues<CharAnimType>()
            .OrderByDescending(type => type.ToString().Length)
            .Select(type => KeyValuePair.Create(type.ToString().ToLowerInvariant(), type)));

    /// <summary>The animator's trigger for each kind.</summary>
    public Dictionary<CharAnimType, string> AnimatorNameTypeEntriesDictionary =
        Enum.GetValues<CharAnimType>().ToDictionary(type => type, type => type.ToString());
}
