namespace Whiskerline.Engine;

/// <summary>A choice whose text may hold size and colour tags.</summary>
public class RichDropdownOption : DropdownOption;
