namespace Halvyn.Framework.Core;

/// <summary>Which of its two records an SDK configuration uses.</summary>
public enum Environment
{
    Sandbox = 0,
    Production = 1,
}
