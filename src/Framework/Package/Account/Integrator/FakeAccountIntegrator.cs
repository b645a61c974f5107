using Halvyn.Framework.Account;
using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.Core;

/// <summary>A login that always succeeds, under the same id on every device, and is forgotten when the run ends.</summary>
public sealed class FakeAccountIntegrator : AccountIntegrator
{
    public const string TEST_ID = "test_id";
    public const string TEST_NAME = "test_name";
    public const string TEST_FIRSTNAME = "test_firstname";
    public const string TEST_LASTNAME = "test_lastname";
    public const string TEST_AGE = "test_age";
    public const string TEST_GENDER = "test_gender";
    public const string TEST_EMAIL = "test_email";

    private const float AnswerTime = 1;

    private bool _isInitialized;
    private bool _isLoggedIn;

    public override bool IsLoggedIn() => _isLoggedIn;

    protected override void InitSDK() => _isInitialized = true;

    protected override void Login() =>
        Answer(() =>
        {
            _isLoggedIn = true;
            FinishLogin(true, TEST_ID);
        });

    protected override void Logout() =>
        Answer(() =>
        {
            _isLoggedIn = false;
            FinishLogout();
        });

    protected override void FetchAccountProfile() =>
        Answer(() =>
            FinishGettingProfile(
                true,
                new AccountProfile(TEST_ID, TEST_NAME, TEST_FIRSTNAME, TEST_LASTNAME, TEST_AGE, TEST_GENDER, TEST_EMAIL)
            )
        );

    protected override void FetchAccountPicture(int width, int height) =>
        Answer(() => FinishGettingPicture(false, null));

    private void Answer(Action answer)
    {
        if (_isInitialized)
            GeneralCoroutine.WaitForSeconds(AnswerTime, answer, isRealtime: true);
    }
}
