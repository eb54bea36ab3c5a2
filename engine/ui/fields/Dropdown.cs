namespace Whiskerline.Engine;

/// <summary>A dropdown that shows its options' texts letter for letter.</summary>
public class Dropdown : DropdownBase<DropdownOption>;
