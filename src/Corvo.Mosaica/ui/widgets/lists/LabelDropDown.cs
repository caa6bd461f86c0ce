namespace Corvo.UIHelpers;

/// <summary>The shell of a drop-down list: it keeps its entries, and builds no rows from them.</summary>
public sealed class LabelDropDown : Component
{
    public Node? content;
    public Template<DropItemRenderer>? dropItemTemplate;

    public IReadOnlyList<DropItemData> DataProvider { get; private set; } = [];

    public void FillDataProvider(List<DropItemData> items) => DataProvider = items;

    public void BuildItems() { }

    /// <summary>One entry: a text key and a picture.</summary>
    public sealed record DropItemData(string label, Sprite? sprite);
}
