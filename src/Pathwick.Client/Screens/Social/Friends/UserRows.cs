using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>The rows of a list of users: one per user, each a copy of the template whose user widgets all take that user.</summary>
internal static class UserRows
{
    public static RowList<IUser> Create(SceneObject parent, Func<SceneObject> userTemplate) =>
        new(parent, userTemplate, static (row, user) => row.Hand<UIUser>(widget => widget.User = user), ReferenceEqualityComparer.Instance);
}
