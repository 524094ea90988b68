using System.Globalization;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Legacy.Prototypes;

/// <summary>Marks a field that an inspector should not let be changed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>Marks a field whose value an inspector should offer from a list, and says how the list's items are named.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DropdownAttribute(string listPath, string itemNameProperty = "") : Attribute
{
    public delegate string? GetItemNameCallback(object? owner, object item);

    public Type? Type { get; set; }

    public string ListPath => listPath;

    /// <summary>A path of members with points between them.</summary>
    public string ItemNameProperty => itemNameProperty;

    public List<Node> List { get; } = [];

    public int SelectedID { get; set; } = -1;

    public GetItemNameCallback GetItemName => (_, item) =>
        itemNameProperty.Length > 0 ? itemNameProperty.Split('.').Aggregate<string, object?>(item, MemberOf)?.ToString() : item switch
        {
            Node node => node.Name,
            IConvertible plain => plain.ToString(CultureInfo.InvariantCulture),
            _ => Json.Write(item),
        };

    private static object? MemberOf(object? owner, string name) =>
        owner?.GetType().GetField(name)?.GetValue(owner) ?? owner?.GetType().GetProperty(name)?.GetValue(owner);
}

/// <summary>Holds a log's scroll view and has no behaviour.</summary>
public sealed class UIState : Component
{
    public ScrollView? logScroller;
}

/// <summary>A marker without behaviour.</summary>
public sealed class InputSystemWarning : Component;

/// <summary>Describes one code module for build tooling.</summary>
public class AssemblyDefinitionFile
{
    public string name = "";
    public string rootNamespace = "";
    public List<string> references = [];
    public List<string> includePlatforms = [];
    public List<string> excludePlatforms = [];
    public bool allowUnsafeCode;
    public bool overrideReferences;
    public List<string> precompiledReferences = [];
    public bool autoReferenced;
    public List<string> defineConstraints = [];
    public List<string> versionDefines = [];
    public bool noEngineReferences;
}
