/*
 * Checks which aggregator GetInstance picks and which names Validate collects. The steps share one
 * isolated run and build on each other: nothing supplied, then the project's, then the package's
 * as well.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Integrator;
using Halvyn.Framework.Integrator.Firebase;

namespace Halvyn.Framework.Tests;

public sealed class ConfigAggregatorTests
{
    [Fact]
    public void ThePackagesAggregatorWinsOverTheProjectsAndEmptySlotsHaveNoName() =>
        Isolated.Run(() =>
        {
            Assert.Null(ConfigAggregator.GetInstance());

            var own = new ConfigAggregator { customConfig = [new() { name = "live" }, null, new() { name = "beta" }] };
            ConfigRecords.Supply("Firebase/FirebaseConfigAggregator", own);
            own.Validate();
            Assert.Equal((own, Target.Custom), (ConfigAggregator.GetInstance(), own.configTarget));
            Assert.Equal(["live", "beta"], own.enumName);

            // The project's aggregator is still supplied, so this shows precedence, not mere
            // presence.
            var packaged = new ConfigAggregator();
            ConfigRecords.Supply("_Firebase_/FirebaseConfigAggregator", packaged);
            Assert.Equal((packaged, Target.Default), (ConfigAggregator.GetInstance(), packaged.configTarget));
        });
}
