namespace Halvyn.Services.Storage;

/// <summary>A request to the <see cref="FileBucket"/>, to be polled. One that is done without a result has failed.</summary>
public sealed class BucketRequest<T>
    where T : class
{
    public bool IsDone { get; internal set; }

    public T? Result { get; internal set; }

    public BucketFault? Fault { get; internal set; }
}
