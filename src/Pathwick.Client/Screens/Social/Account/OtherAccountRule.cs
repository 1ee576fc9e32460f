using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Tovek.Games.Data.ServerResults;

namespace Pathwick.Client.Screens.Social.Account;

/// <summary>Remembers the account that already owns a login, which a refused link names after its code.</summary>
internal static class OtherAccountRule
{
    private static readonly string Exists = nameof(UserAccountError.ExternalLogin_Exists);

    /// <remarks>Without a second entry, or with one that is no number, the other account stays as it was.</remarks>
    public static void Apply(IReadOnlyList<string> codes)
    {
        if (codes.Contains(Exists)
            && codes.Count > 1
            && int.TryParse(codes[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var account))
        {
            AccountSide.Current.OtherLinkedAccount = account;
        }
    }
}
