namespace Halvyn.Framework.Storage;

public enum TaskCompletion
{
    Completed = 0,
    Partial = 1,
    Failed = 2,
}
