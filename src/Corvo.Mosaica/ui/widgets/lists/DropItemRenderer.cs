/*
 * Takes the first localizer below its node at the start, in place of one set before, and gives it
 * the entry's key.
 */
namespace Corvo.UIHelpers;

/// <summary>One row of a drop-down list.</summary>
public sealed class DropItemRenderer : Component
{
    public TextLocalizator? textLocalizator;
    public Image? image;
    public required LabelDropDown.DropItemData dropItemData;

    protected override void OnStart()
    {
        textLocalizator = Node.GetAllBelow<TextLocalizator>().FirstOrDefault();
        textLocalizator?.SetLocaleKeys(upperCase: false, dropItemData.label);
    }
}
