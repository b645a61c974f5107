using Halvyn.Framework.Core;

namespace Halvyn.Framework.RemoteData.Implementor;

/// <summary>A simulated vendor, which takes a moment and then answers with no data.</summary>
public sealed class FakeRemoteDataImplementor : RemoteDataImplementor
{
    private const float StartSeconds = 0.2f;
    private const float FetchSeconds = 0.3f;

    protected override void InitSDK() =>
        GeneralCoroutine.WaitForSeconds(StartSeconds, InitializeSuccess, isRealtime: true);

    protected override void FetchRemoteData() =>
        GeneralCoroutine.WaitForSeconds(FetchSeconds, FetchDataSuccess, isRealtime: true);

    protected override Dictionary<string, string>? GetRemoteData() => null;
}
