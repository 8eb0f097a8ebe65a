namespace Marrowin.NewYear.PartySort;

/// <summary>The kinds of things sorted at the New Year dinner. A piece's name is its kind's.</summary>
public enum ItemName
{
    Fork, Knife, Plate, Platemat, Towel, Glass, Glassmat, DippingSauce, Ice_1, Ice_2, Champagne,
    Bread_1, Bread_2, Cheese, BlueBerry, BreadSauce, StrawBerry, Orange, Apple, Grape, Watermelon,
    Lobster_1, Lobster_2, Lobster_3, Lobster_4,
    Lamb_1, Lamb_2, Lamb_3, Lamb_4, Lamb_5, Lamb_6, Lamb_7, LambVegetable, LambSauce,
    ColdCuts_1, ColdCuts_2, ColdCuts_3,
    Chicken_1, Chicken_2, Chicken_3, Chicken_4, Chicken_5, Chicken_6, Chicken_7,
    Coriander, Salad_1, Salad_2, Salad_3, Salad_4, Salad_5,
}
