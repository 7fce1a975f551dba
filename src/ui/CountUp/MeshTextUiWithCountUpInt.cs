namespace Melko.UI;

/// <summary><see cref="TextWithCountUpInt"/> under the name that pairs it with <see cref="MeshTextWithCountUpInt"/>.</summary>
public class MeshTextUiWithCountUpInt : TextWithCountUpInt;
