using System;
using Pathwick.Client.Screens.Lobby.Settings;
using Tovek.Engine.Graphics;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>One setting as the lobby's screens show and step it.</summary>
/// <param name="Name">Its name in the search's filter list.</param>
/// <param name="Button">Makes a stepping button, by direction and whether its ring holds Any.</param>
/// <param name="Label">Makes the label that names its value.</param>
/// <param name="Picture">Makes the picture of its value, and names the atlas that the sprite starts with.</param>
public sealed record SettingView(
    string Name,
    Func<ChangeGameSetting.Direction, bool, ChangeGameSetting> Button,
    Func<UIGameSettings> Label,
    Func<(UIGameSettings Widget, Atlas Atlas)> Picture);
