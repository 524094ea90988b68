namespace Hearthmarch.Monetization.Offers;

public enum SpecialOfferTrigger
{
    GameStartOnDay = 0,
    QuestCompleted = 1,
}

/// <summary>When an offer first starts: on a play day, given as a number, or when the story task of that id is completed.</summary>
public class SpecialOfferStartCondition
{
    public SpecialOfferTrigger trigger;
    public string condition = "";
}
