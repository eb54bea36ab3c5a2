namespace Whiskerline.Engine;

/// <summary>A dropdown that obeys the size and colour tags in its options' texts.</summary>
public class RichDropdown : DropdownBase<RichDropdownOption>
{
    private protected override bool IsRich => true;
}
