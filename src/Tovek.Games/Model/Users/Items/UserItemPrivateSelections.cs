namespace Tovek.Games.Data.Users.ItemSelections;

/// <summary>The selected items that only their user sees, such as the board and the button skin.</summary>
public sealed class UserItemPrivateSelections : UserItemSelections<UserItemPrivateSelections>, IUserPrivateData
{
    private protected override void AddTo(IUser user) => user.AddData(this);
}
