/*
 * Turns a message name into a picture on its own node. Setting MessageType stores the name and
 * then runs UpdateSprite, which tries it as a main icon, then as a game icon, and hides the node
 * if neither fits. Show writes the atlas and sprite name found in the matching pair of tables to
 * the node's Sprite widget.
 */
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Settings;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Match.State.ControlsInGame;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>Shows the icon of its quick message, and hides itself for a message that is a text or that it does not know.</summary>
public sealed class UISpritePlayerMessage(
    IReadOnlyDictionary<MainMessageIcons, Atlas> mainAtlases,
    IReadOnlyDictionary<MainMessageIcons, string> mainSprites,
    IReadOnlyDictionary<GameMessageIcons, Atlas>? gameAtlases = null,
    IReadOnlyDictionary<GameMessageIcons, string>? gameSprites = null)
    : UIPlayerMessage, IEnumAtlasSprite<MainMessageIcons>, IEnumAtlasSprite<GameMessageIcons>
{
    public IReadOnlyDictionary<MainMessageIcons, Atlas> mainAtlases = mainAtlases;
    public IReadOnlyDictionary<MainMessageIcons, string> mainSprites = mainSprites;
    /// <summary>
    /// Without game tables these become empty rather than null, so the interface properties below
    /// still return a table, though one with no picture for a game icon.
    /// </summary>
    public IReadOnlyDictionary<GameMessageIcons, Atlas> gameAtlases = gameAtlases ?? new Dictionary<GameMessageIcons, Atlas>();
    public IReadOnlyDictionary<GameMessageIcons, string> gameSprites = gameSprites ?? new Dictionary<GameMessageIcons, string>();

    public override string MessageType
    {
        get => base.MessageType;
        set
        {
            // Stored first, because UpdateSprite reads the name back through MessageType.
            base.MessageType = value;
            UpdateSprite();
        }
    }

    IReadOnlyDictionary<MainMessageIcons, Atlas> IEnumAtlasSprite<MainMessageIcons>.Atlases => mainAtlases;

    IReadOnlyDictionary<MainMessageIcons, string> IEnumSprite<MainMessageIcons>.Sprites => mainSprites;

    IReadOnlyDictionary<GameMessageIcons, Atlas> IEnumAtlasSprite<GameMessageIcons>.Atlases => gameAtlases;

    IReadOnlyDictionary<GameMessageIcons, string> IEnumSprite<GameMessageIcons>.Sprites => gameSprites;

    private void UpdateSprite()
    {
        if (MessageNames.TryParse<MainMessageIcons>(MessageType, out var main))
        {
            // Needs an entry for the icon in both tables, since a dictionary's indexer throws on a
            // missing key.
            Show(mainAtlases[main], mainSprites[main]);
        }
        else if (MessageNames.TryParse<GameMessageIcons>(MessageType, out var own))
        {
            Show(gameAtlases[own], gameSprites[own]);
        }
        else
        {
            Node.Shown = false;
        }
    }

    private void Show(Atlas atlas, string sprite)
    {
        // Undoes the hiding left by an earlier message that was not an icon.
        Node.Shown = true;
        var shown = Node.Require<Sprite>();
        (shown.Atlas, shown.SpriteName) = (atlas, sprite);
    }
}
