using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Game.Tests;

public sealed class BaseClassTests
{
    [Fact]
    public void AViewFollowsOnlyTheModelItIsBoundTo()
    {
        var view = new CountingView();
        var first = new Model();
        view.BaseModel = first;
        view.Initiated();
        view.Initiated();
        first.IsDirty = true;
        first.IsDirty = true;
        Assert.Equal(3, view.Draws);
        Assert.False(first.IsDirty);

        var second = new Model();
        view.BaseModel = second;
        first.IsDirty = true;
        second.IsDirty = true;
        Assert.Equal(4, view.Draws);

        view.Initiated();
        second.IsDirty = true;
        Assert.Equal(5, view.Draws);
    }

    [Fact]
    public void MergedPayloadsKeepTheLaterValue()
    {
        ISerialize[] models = [new Model { Value = 1 }, new Model { Value = 2 }];

        var entry = Assert.Single(models.SerializeAll());

        Assert.Equal("json", entry.Key);
        Assert.Contains("\"Value\":2", (string?)entry.Value);
    }

    private sealed class Model : ChangeableBaseUIModel
    {
        public int Value { get; init; }
    }

    private sealed class CountingView : BaseUIView
    {
        public int Draws { get; private set; }

        public override void Invalidate()
        {
            Draws++;
            base.Invalidate();
        }
    }
}
