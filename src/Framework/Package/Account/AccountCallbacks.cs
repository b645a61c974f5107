/*
 * Declares the callback shapes of the account package. Login, profile and picture results carry a
 * success flag, while a logout has none. OnLoginEvent serves both the login and the logout events.
 */
using Halvyn.Framework.Account.Integrator;

namespace Halvyn.Framework.Account;

public delegate void OnLoggedIn(
    Vendor vendor,
    bool isloggedIn,
    string accountID,
    IDictionary<string, object?>? extraInformation
);

public delegate void OnLoggedOut(Vendor vendor);

public delegate void OnProfileResult(Vendor vendor, bool isSuccess, AccountProfile profile);

public delegate void OnPictureResult(Vendor vendor, bool isSuccess, Sprite? picture);

public delegate void OnLoginEvent(Vendor vendor);
