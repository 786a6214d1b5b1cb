/*
 * Keeps the build's names, date and version numbers in one shared instance and puts them before
 * the developer. The values are filled in through the Set methods, since the properties' own
 * setters are private. OnGameStart hands the instance to the developer panel, which may show the
 * marked properties but not edit them.
 */
using System.Globalization;
using Zyrona.Game.Core.Assets;
using Zyrona.Game.Debug.Panel;

namespace Zyrona.Game.Debug;

/// <summary>What this build was made from, and when. The developer panel shows it.</summary>
[TweakableClass]
public sealed class BuildProperties : SingletonScriptableObject<BuildProperties>
{
    [TweakableField(TweakFlag.ReadOnly)] public string ProjectName { get; private set; } = "";
    [TweakableField(TweakFlag.ReadOnly)] public string BranchName { get; private set; } = "";
    [TweakableField(TweakFlag.ReadOnly)] public string BuildTarget { get; private set; } = "";
    [TweakableField(TweakFlag.ReadOnly)] public string BuildType { get; private set; } = "";
    [TweakableField(TweakFlag.ReadOnly)] public DateTime BuildDate { get; private set; }
    [TweakableField(TweakFlag.ReadOnly)] public string CommitID { get; private set; } = "";

    public int MajorNumber { get; private set; }
    public int MilestoneNumber { get; private set; }
    public int FeatureNumber { get; private set; }
    public int BuildNumber { get; private set; }

    [TweakableField(TweakFlag.ReadOnly)]
    public string VersionAsString =>
        string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}.{3}", MajorNumber, MilestoneNumber, FeatureNumber, BuildNumber);

    public static void OnGameStart()
    {
        if (!TweakPanelDisplayController.UseTweakPanel) return;

        // Registration sits in a callback because the panel's service need not exist yet when the
        // game starts.
        new ServiceReference<ITweakPanelService>().WaitForInstance(panel =>
        {
            // Instance is read only when the panel arrives; if it is null then, nothing is
            // registered.
            if (Instance is { } properties) panel.RegisterTweakableObject(properties);
        });
    }

    public void SetProjectName(string value) => ProjectName = value;

    public void SetBranchName(string value) => BranchName = value;

    public void SetBuildTarget(string value) => BuildTarget = value;

    public void SetBuildType(string value) => BuildType = value;

    public void SetBuildDate(DateTime value) => BuildDate = value;

    public void SetCommitID(string value) => CommitID = value;

    public void SetMajorNumber(int value) => MajorNumber = value;

    public void SetMilestoneNumber(int value) => MilestoneNumber = value;

    public void SetFeatureNumber(int value) => FeatureNumber = value;

    public void SetBuildNumber(int value) => BuildNumber = value;
}
