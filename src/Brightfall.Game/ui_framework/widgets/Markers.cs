namespace Brightfall.Game;

/// <summary>Marks the object of a shop panel.</summary>
public sealed class ShopPanel : Component;

/// <summary>Marks an object whose sprite is set from outside.</summary>
public sealed class SpriteImageBinder : Component;

/// <summary>Marks the object of a bar of stars and crowns.</summary>
public sealed class StarCrownBar : Component;
