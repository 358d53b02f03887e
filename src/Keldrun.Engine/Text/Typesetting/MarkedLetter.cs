using System.Text;

namespace Keldrun.Engine;

/// <summary>One character of a text, with the colour its tags give it, or one icon.</summary>
internal readonly record struct MarkedLetter(Rune Rune, Color32? Color, SpriteRecord? Icon);
