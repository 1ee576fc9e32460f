using Tovek.Engine.Scenes;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using Tovek.Serialization;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>Writes and reads a move once, on a worker, as the match screen opens.</summary>
/// <remarks>
/// The first message of a class makes the serializer learn the class and compile an accessor for each of its members:
/// milliseconds that would otherwise fall in the frame of the first move of the match.
/// </remarks>
public sealed class PrepareMoveMessages : SceneBehaviour
{
    protected override void OnCreated() =>
        Stage.Workers.Start(static () => JsonSerializer.Clone<object>(new PlaceTileAction(0, 0, null, PathwickRotation.Zero)));
}
