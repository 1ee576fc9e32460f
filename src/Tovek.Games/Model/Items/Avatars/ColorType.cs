namespace Tovek.Games.Data.Items;

/// <summary>The palette of the avatars; a name only roughly tells the hue.</summary>
public enum ColorType
{
    Green1, Green2, Green3, Green4, Green5, Green6, Green7, Green8,
    Blue1, Blue2, Blue3, Blue4, Blue5, Blue6, Blue7, Blue8, Blue9, Blue10,
    Red1, Red2, Red3, Red4, Red5, Red6, Red7, Red8,
    Yellow1, Yellow2, Yellow3, Yellow4, Yellow5, Yellow6, Yellow7, Yellow8,
    Brown1, Brown2, Brown3, Brown4, Brown5, Brown6, Brown7, Brown8, Brown9, Brown10,
    Grey1, Grey2, Grey3, Grey4, Grey5, Grey6,
}
