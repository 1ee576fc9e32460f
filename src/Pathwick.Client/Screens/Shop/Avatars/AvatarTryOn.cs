using System;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>Finds the try-on of the shop that is open now; none outside the main screen's life.</summary>
public static class AvatarTryOn
{
    /// <summary>Looks the try-on up at every use, because the main screen's state is built afresh at every restart.</summary>
    public static Func<IAvatarTryOn?> Find { get; set; } = () => null;

    public static IAvatarTryOn? Current => Find();
}
