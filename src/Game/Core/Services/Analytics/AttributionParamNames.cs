namespace Hearthmarch.Core.Services.Analytics;

/// <summary>The attribution service's own parameter keys.</summary>
public static class AttributionParamNames
{
    public const string ContentTypeParam = "content_type";
}
