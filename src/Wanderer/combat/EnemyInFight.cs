using Wanderer.Core.Content;
using Wanderer.Localization;
using Wanderer.Platform.Ui;

namespace Wanderer.Combat;

/// <summary>
/// The enemy as the fight panel shows it: picture, name, damage, current health and the health
/// bar, with a shadow over the picture that grows as health is lost. The parts are wired by the
/// fight panel.
/// </summary>
public sealed class EnemyInFight(Localizator localizator)
{
    public UiImage Image = new();

    /// <summary>A second copy of the picture whose fill is the share of health already lost.</summary>
    public UiImage ImageShadow = new();

    public UiImage HeathFill = new();
    public UiLabel Damage = new();
    public UiLabel Name = new();
    public UiLabel HealtPoint = new();

    private EnemyScriptableObject? shownEnemy;

    public void SetParametrs(EnemyScriptableObject enemy)
    {
        shownEnemy = enemy;
        Image.Sprite = enemy.icon;
        ImageShadow.Sprite = enemy.icon;
        Damage.SetNumber(enemy.enemyDamage);
        Name.Text = localizator.Localization_EnemyName(enemy.enemyName);
        MaskUpdate();
    }

    /// <summary>Refreshes the health text and both fills; an enemy without a full health shows an empty bar.</summary>
    public void MaskUpdate()
    {
        if (shownEnemy is not { } enemy)
            return;
        HealtPoint.SetNumber(MathF.Ceiling(enemy.enemyHealth));
        var left = enemy.enemyHealthMax > 0f ? enemy.enemyHealth / enemy.enemyHealthMax : 0f;
        HeathFill.FillAmount = left;
        ImageShadow.FillAmount = MathF.Abs(left - 1f);
    }
}
