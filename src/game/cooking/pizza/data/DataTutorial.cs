namespace Quorrel.Cooking.Pizza;

/// <summary>Text keys of the tutorial's and the end of the day's banners.</summary>
public sealed class DataTutorial
{
    public string txtTutPeperoni = "tut_pepperoni";
    public string txtFirstJoin = "tut_first_join";
    public string txtFirstCutomer = "tut_first_customer";
    public string txtFirstDough = "tut_first_dough";
    public string txtSauce = "tut_sauce";
    public string txtPreCut = "tut_pre_cut";
    public string txtBox = "tut_box";
    public string txtEndgame = "tut_endgame";
    public string txtWaitNextDay = "tut_wait_next_day";
}
