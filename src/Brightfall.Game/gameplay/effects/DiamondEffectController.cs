namespace Velbrook.Wrax;

/// <summary>Flies a diamond to the counter when a bonus tile is tapped.</summary>
public sealed class DiamondEffectController : SingletonMono<DiamondEffectController>
{
    public List<Image> listDiamondIMG = [];
    public SceneObject tagetTranform = null!;
    public Animator anmTop = null!;
    public Label txtDiamond = null!;

    /// <summary>The diamond starts from where it rests, not from <paramref name="position"/>.</summary>
    public void PlayEffect(Vector3 position)
    {
        txtDiamond.Text = $"+{GameManager.Instance.GameConfigs.diamondDrop}";
        if (listDiamondIMG.Find(image => !image.Owner.ActiveSelf)?.Owner is not { } diamond)
        {
            return;
        }

        diamond.SetActive(true);
        anmTop.Replay();
        diamond.MoveTo(tagetTranform.Position, 0.8f).OnComplete(() =>
        {
            diamond.SetActive(false);
            diamond.LocalPosition = Vector3.One;
        });
    }
}
