using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Recipes;

/// <summary>One line of an order card: a component's number, name and score.</summary>
public sealed class OrderCardComponentNote : Behaviour
{
    /// <summary>A little over ten half-stars, so that a nearly perfect score shows them all.</summary>
    private const float HalfStarsPerScore = 10.5f;

    public Label number = null!;
    public Label name = null!;
    public Label score = null!;
    public StarsBar stars = null!;

    private float _score = -1;
    private int _num = -1;

    public int Number
    {
        get => _num;
        set => number.Text = $"{_num = value}";
    }

    public new string Name
    {
        get => name.Text;
        set => name.Text = value;
    }

    /// <summary>From 0 to 1; negative for a component that has not been started.</summary>
    public float Score
    {
        get => _score;
        set
        {
            _score = value;
            score.Text = value < 0 ? "X" : $"{value:F0}";
            if (value < 0)
            {
                stars.Hide();
                return;
            }
            stars.Show();
            stars.SetScore(value * HalfStarsPerScore);
        }
    }
}
