namespace Marrowin.Turkey;

/// <summary>The turkey's ingredients; in the pan, a value is also the place of its layer.</summary>
public enum ItemName
{
    Apple,
    Leaf,
    Onion,
    Garlic,
    Tomato,
    Lemon,
    Chicken,
    Chili,
    Salt,
    Pepper,
    Oil,
    Butter,
    Wine,
}
