using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Authoring.Ui;

/// <summary>The payout block of an end screen: the block (its top-left corner is free for a caption), the coin total, the payout and the coin flight.</summary>
internal sealed record CoinRewardWidgets(SceneObject Block, Label Total, Label Payout, AnimationMachine Flight);
