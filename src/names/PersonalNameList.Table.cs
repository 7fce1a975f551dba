/*
 * Supplies the raw text from which the other half of this class builds its array of names. The
 * array's initializer splits this text at spaces and line breaks and drops the empty pieces, so
 * each word here becomes one slot, in reading order. Because the text is a constant, it has its
 * value before any static field of the class is initialized, whichever half comes first.
 */
namespace Melko.Utilities;

public static partial class PersonalNameList
{
    /// <summary>
    /// One word is one slot, so a name must hold no space: a double name would become two entries,
    /// while a comma or other mark would stay part of its name. Where the lines wrap does not
    /// matter, since a line break separates names just as a space does, and a carriage return with
    /// a line feed leaves only an empty piece that the split drops. Repeats are kept and act as
    /// weights: Francis stands twice, so 2 of the 2000 slots give it. Adding or removing a word
    /// changes the slot count and shifts the slots after it. The closing quotes set the indentation
    /// cut from each line, so no line may be indented less.
    /// </summary>
    private const string Table = """
        Alexandra Keagan Hardy Royce Adrain Bryant Flora Candace Rosalia Kristi Sarah Laura Robyn Mario
        Marcelina Darron Danika Kennith Baron Yadira Trystan Jody Davonte Barbara Terence Eric Kolby Mindy
        Gwen Leonor Unique Tania Lula Lelia Kristopher Eugene Charlotte Freddie Jeramie Ollie Sadye Maud Ross
        Otto Percival Jadon Elnora Garnet Bonnie Gustavo Fredrick Vicky Gordon Kiel Warren Bridget Paulette
        Gracie Francis Jane Mikayla Kathryne Ben Francis Earline Leticia Iris Elias Camylle Rudy Ronald Glen
        Anson Ashly Mildred Daphne Martha Lester Mabelle Esta Linda Maddison Lonnie Giovanni Casper Jarrett
        Marc Emmalee Cecelia Berta Alford Pat Alan Lana Cassandra Imelda Gretchen Christopher Arnulfo Maryam
        Kevin Tessie Gaetano Gonzalo Nichole Hailie Victoria Alfonzo Marcelino Connor Claire Isabell Mathias
        Lindsay Thelma Hadley Juan Alexys Agustin Sidney Sheryl Wallace Cathy Amparo Juvenal Johnnie Herta
        Tressie Clinton Brad Zachery Betsy Hollis Alysha Adella Jaylon Travis Wilma Kathleen Leroy Marilou
        Caesar Angela Chloe Diamond Maurine Josue Lottie Rolando Maximus Desmond Noble Torrey Ambrose Jayden
        Mary Mike Antoinette Rashawn Maximo Ashlee Gail Byron Lewis Lori Alejandrin Ericka Tabitha Jeremiah
        Ted Hilbert Marlon Victor Randall Cruz Jared Jan Arthur Alton Brandi Cortez Marty Tracy Drew Vladimir
        Katrina Odell Joanne Rosemarie Orie Trent Stephanie Buster Marcus Odie Jayson Grady Jacklyn Samara
        Rachel Eleanor Jacky Maudie Dasia Todd Marisa Karl Dale Terrell Granville Johnny Sherry Lenore Sonja
        Colin Kiana Timmy Sue Jessy Vincenza Jaquan Thurman Noah Glenda Sadie Alejandra Reece Kenyon Morton
        Cyrus Edgardo Craig Brenda Milford Ebony Ignacio Berry Eudora Rahul Ramona Buford Katie Marilie Marvin
        Magnolia Isadore Leon Daisy Bridie Idell Destany Micheal Kay Luis Jodie Stanley Buddy Elton Ismael
        Steve Jennie Stephen Arnold Betty Roland Malachi Aliyah Haylee Dewayne Joany Lynette Clyde Josiane
        Jenna Lamont Mona Rodrigo Darren Cletus Bobby Leonardo Brandy Maxine Jasper Sonia Herbert Amos Doyle
        Patsy Curtis Lorenzo Hunter Kiera Alexandrine Jamil Jermaine Verner Abel Heather Amanda Lena Corene
        Daren Matt Becky Brionna Damian Augustine Aracely Aliza Major Jerod Leonard Helen Ryder Morris Loren
        Ewald Owen Ashleigh Van Gregg Jackie Shelia Johnnie Marcellus Maria Gilbert Emelie Nigel Ernestine
        Alisha Rick Yvonne Ayden Alyssa Hector Lindsey Guiseppe Esther Joshua Edmund Alexander Latoya Alma
        Emery Janick Ella William Myrtis Keely Jean Israel Ira Helen Ansel Rene Jaeden Carli Dexter Myron
        Paxton Josefina Joshuah Madison Clemmie Davin Shanna Libbie Rocio Osbaldo Virgie Toni Melyna Dwight
        Bryce Johnpaul Aidan Frederic Rosa Marjorie Erma Madalyn Gayle Hildegard Patricia Hailee Sheri Pansy
        Elisa Camryn Beulah Roy Jennifer Anne Lynda Manuel Rafael Alberto Ruth Deion Jean Terrance Nannie
        Enrique Amy Georgianna Guadalupe Murray Darrick Durward John Brooks Cristian Aryanna Nicolas Lucas
        Karla Patrick Grant Florian Rex Shannon Stephon Dominick Jany Gardner Leslie Jennifer Ernesto Vincent
        Emile Sam Louise Darin Thaddeus Albertha Jazmyn Chase Natalia Daniel Ernie Lamar Lesley Ramon Kyleigh
        Bertha Laura Vergie Grace Debbie Linnea Brigitte Nyah Caden Clifton Orrin Adrienne Jerad Jocelyn Torey
        Makenzie Lisa Chris Lavonne Nancy Lyle Osvaldo Laurence Lawson Jewell Karine Violet Jeremy Deshawn
        Andrea Camden David Jacinthe Margot Jerry Rasheed Tyra Christ Maureen Emmett Melissa Edwin Crystal
        Gina Taylor Dewey Jessie Cindy Leona Winfield Hillary Delores Boris Vince Walter Electa Brian Theodore
        Julio Alberta Maryann John Eileen Rosalyn Leigh Sydnie Jarod Adolfo Alonzo Alexis Pattie Leland Ivan
        Murphy David Virgil Madeline Aileen Everett Alexandre Filiberto Roxane Stefanie Valentina Monroe Wm
        Lucienne Melvina Berenice Gene Conrad Carmela Norman Teri Joan Johnathan Rowena Phil Hope Sophie
        Barton Samanta Jamaal Bryan Carmen Ariel Xavier Declan Shayna Misael Agnes Sylvia Molly Christy Jayce
        Alison Kayley Asia Ivah Ray Yolanda Lloyd Cedric Brent Juana Christa Doris Braulio Muriel Dorris
        Grayce Jayme Gertrude Carlie Ardella Linda Jacqueline Jamie Shawna Connie Nancy Clint Alysson Shelly
        Patty Jodi Aletha Kattie Vinnie Winifred Samson Rickey Holly Nicole Natalie Jacob Constance Jedediah
        Liliane Edythe Effie Homer Rigoberto Caleb Brandt Tyrel Carole Jan Ernest Austin Hubert Raymond
        Natasha Sabrina Savanna Evalyn Benton Carrie Kaycee Frank Marta Tony Carol Chelsea Aniya Cristina
        Armando Anna Leilani Felix Ursula Opal Shaylee Ahmed Esperanza Tiffany Kadin Allison Miranda Birdie
        Cecil Steven Harriet Juwan Peggy Viola Mellie Ephraim Sonny Tricia Muhammad Tracey Tyson Rosario Eula
        May Elwin Olivia Louvenia Gerda Dayne Katharina Maegan Rudolph Aurelie Raleigh Rosamond Luther Darius
        Zander Pete Mason Carlee Demarco Lina Edward Jamie Tom Loraine Mollie Janet Mayra Benny Kelvin
        Roosevelt Melanie Makenna June Geoffrey Emmie Tommie Antonia Genesis Heidi Ubaldo Lura Jaycee Michael
        Judson Lauren Dan Brycen Donald Calvin Jena Spencer Jacynthe Dennis Karli Kathryn Teresa Bobbie Elvira
        Tim Edwardo Arlie Elody Elna Ana Hilda Vallie Josephine Kristine Monique Myrtle Ed Harmon Tasha Denise
        Franz Eliane Omer Johnson Trevor Deborah Lois Shanon Seth Cyril Janie Newell Willie Adah Krystel
        Margie Ethan America Kellie Roberto Gerardo Phyllis Amelia Charity Nathaniel Breana Howell Hobart
        Roberta Camron Stacy Merle Maurice Jettie Irvin Terry Mandy Isabella Shad Katlynn Verna Alaina Isaiah
        Melvin Reed Jamarcus Saige Javonte Michele Julian Barbara Lucille Scottie Rebecca Shelley Belinda
        Carroll Winona Ronny Arvel Audie Boyd Hazel Dayton Noel Bennett Jaida Zoe Tamara Antonetta Georgiana
        Randy Wilbur Iliana Tyler Geovanny Emmy Samantha Camila Harold Sydni Geraldine Garett Tyrone Myah
        Romaine Vera Kayla Carmel Fritz Gianni Henriette Nadine Summer Keegan Reba Eloise Matteo Tommy Vernon
        Sally Chad Thomas Sarah Cooper Ginger Mathew Pam Amara Demond Lee Xzavier Rosendo Cody Christelle
        Jessie Elenora Monica Naomi Margaret Gaston Burnice Lilla Darlene Corbin Randolph Robbie Audrey
        Forrest Lee Lance Mabel Gloria Julia Kristy Charles Michelle Rogelio Paul Robin Willa William Julien
        Allan Darla Doug Reese Marina Elouise Josefa Deanna Arjun Laurie Quinten Bill Neal Melba Michael Kris
        Beatrice Marietta Cloyd Marques Ruthie Corey Jeromy Marguerite Hallie Erick Eva Arianna Aurore Trey
        Dallas Roderick Jon Florence Sharon Jaime Melisa Marshall Gilda Joaquin Jeremie Lola Jason Billie
        Perry Felicia Pablo Juanita River Abigayle Rollin Prudence Annette Breanne Malcolm Raul Kenya Dereck
        Donald Georgia Giovanna Nyasia Libby Lonny Creola Mina Ken Clay Kailyn Jordan Eldridge Angel Emie
        Sylvester Hassan Roslyn Justin Miracle Arvid Jacinto Vincenzo Florencio Rosalind Darryl Elizabeth
        Kristin Loretta Olive Kurt Cornelius Kaylie Ambrosio Lucy Danielle Virginia Alisa Kole Dean Nicholas
        Luke Levi Daryl Pierre Amelie Kim Kimberly Sallie Mozelle Harvey Chaim Keyon Gladys Parker Dolores
        Orlando Melody Hertha Elena Nikita Edward Eden Javier Ozella Ricky Ramiro Rubie Janessa Johnathon
        Emmanuel Terrill Jolie Richard Emilie Irving Guido Eunice Cory Marlen Jesse Jaron Wilson Eryn Elbert
        Lenna Nathanael Geneva Donnie Eldred Kiley Bridgette Lysanne Aron Kara Gavin Tonya Lavinia Floyd
        Malinda Tressa Josh Dawn Keaton Nettie Gustave Sammy Douglas Reilly Adelia Aditya Eduardo Megan
        Sincere Mamie Lorene Della Blanche Christop Kaelyn Rhonda Carla Marilyn Einar Jana Haven Darnell
        Minerva Aurelio Addison Nora Brett Lucinda Richard Fred Lela Kaylee Martin Joseph Nasir Kenna Betty
        James Edmond Elsie Amalia Esmeralda Jamal Mae Bethany Carlos Cecile Brennan Alize Loyal Marcia George
        Pauline Sofia Duane Kristen Jarret Reginald Maryse Adaline Marquis Casey Mercedes Lelah Sabina Guy
        James Rose Thomas Malvina Gregoria Llewellyn Sigmund Trinity Eddie Jeannie Nikko Courtney Earnest
        Susan Jermey Misty Neva Daniel Americo Vicki Remington Ward Carey Raymundo Guillermo Darrell Yasmine
        Ashley Tavares Louie Maye Max Bruce Colleen Dayna Laisha Vivienne Fleta Judge Norris Brian Suzanne
        Silas Jordane Willis Christie Lionel Jackie Alvin Caitlyn Kari Madge Percy Karianne Madie Fannie
        Vivian Margarett Drake Gabrielle Uriel Rowland Gunnar Price Diana Krista Henri Selmer Fabiola Cameron
        Dora Vicenta Mable Krystal Kyle Junior Elaina Jesus Earl Juliet Prince Tara Delaney Seamus Estelle
        Orpha Lydia Garrick Donna Susie Jasen Sonya Andreanne Faye Robin Darrin Edith Wilton Russell Domenic
        Stacey Jarvis Scarlett Cassidy Enola Laurianne Laron Roxanne Wilmer Antonio Dominique Lolita Evie
        Edgar Verlie Otilia Rosemary Savanah Brendan Alanis Dario Cleta Raphaelle Crystel Ellis Lilly Bennie
        Murl Marianne Evans Daisha Taya Jim Terry Sharon Bessie Joanna Minnie Lora Ellie Karen Mary Angelo
        Erika Nestor Anita Eliseo Olga Delilah Lucia Joanny Myra Skye Terri Jay Camille Marian Joseph Joey
        Lavina Clementine Margaret Andres Aaron Tatum Myrtice Tammy Kevin Hillard Delpha Leola Barney Daphney
        Troy Amely Melany Eleazar Garland Dylan Darwin Gilberto Halle Carolyn Santiago Renee Jody Domenick
        Jayde Rachael Brisa London Adelle Breanna Bettye Violette Herman Emma Mack Kylee Emilio Elmer Verdie
        Robert Tracy Delbert Torrance Pasquale Maxwell Dorothy Dedric Erwin Mohamed Adam Sheila Clayton
        Jeannette Zion Jaylin Retha Elijah Valerie Vernice Frankie Arnaldo Hannah Blaise Presley Edna Jeanette
        Don Andrew Columbus Caroline Lemuel Sophia Laverne Shaina Hayden Dimitri Randal Annabell Simon Destini
        April Jaclyn Peter Sean Teagan Frances Everardo Jacques Maximillian Oscar Hans Orville Nick Rodrick
        Adrianna Julius Katelin Alice Mertie Akeem Philip Marcella Ignatius Kitty Nicholaus Lauryn Inez
        Ricardo Archie Marco Roger Kenneth Simeon Joanie Taryn Judah Jarrell Lillian Aniyah Regina Beverly
        Kennedy Payton Cleora Rosella Norval Bradley Chaya Alverta Karen Bob Shanie Reynold Kraig Kate
        Elisabeth Thalia Brielle Santos Silvia Amari Serenity Ida Janice Shawn Fernando Conor Germaine Norbert
        Woodrow Kelly Ilene Itzel Ford Abagail Freddy Kerry Sergio Sandra Nedra Alfred Cristopher Susan Theron
        Bradford Maverick Nina Dustin Dianna Marcel Ronald Leslie Paolo Kenny Harry Alicia Catherine Montana
        Gary Arden Jarred Giuseppe Houston Carmelo Nicklaus Derrick Augusta Ian Burley Adonis Gregorio Esteban
        Dane Isabel Ronnie Dianne Meredith Robert Pearline Haskell Martina Elmira Neil Marion Lisa Joyce Joann
        Aisha Phoebe Jackson Mekhi Ervin Issac Moshe Megane Lyla Anabelle Brady Jerrod Shana Cynthia Greg Elta
        Phillip Briana Leonie Larry Lilliana Jamel Mitchell Ettie Demario Sandra Beth Ron Annie Walker Amber
        Luciano Dorian Bernice Dannie Mylene Delia Carley Carl Amaya Lynn Reina Jaleel Ralph Stella Nelson
        Vickie Markus Hugh Penny Brayan Marlene Brant Emanuel Candice Ann Lillie Desiree Guadalupe Kim Joe
        Rupert Cordell Destiny Lauriane Emmitt Judith Lawrence Waino Koby Wade Felipe Dulce Abraham Andy Danny
        Belle Francisca Mark Shannon Queenie Brannon Devon Archibald Dixie Charlie Evan Pedro Elian Aubrey
        Reuben Lila Carson Matthew Zechariah Kirsten Wesley Franco Omar Jamison Elyse Julie Alycia Lorraine
        Irma Wilbert Rita Denis Wendell Ophelia Furman Tina Horace Brianne Kelley Francisco Carleton Josianne
        Anastasia Jeanne Jaunita Nellie Sherman Bernard Jill Erin Susanna Sammie Barry Felicity Gerald Fredy
        Jewel Kyra Paul Ellen Pearl Antwon Moses Mariam Calista Oral Ardith Beau Brittany Mervin Preston
        Katherine Keith Casimer Mattie Reymundo Cortney Doreen Haylie Milton Jorge Alfonso Quentin Christine
        Blanca Charlene Darian Jonathan Zachary Mustafa Maggie Gabriel Lucie Oliver Jerome Daniela Jose Dahlia
        Traci Cesar Cordia Whitney Jules Cecilia Frederick Nathan Clarence Rosalie Laury Soledad Ruben Adela
        Letitia Angel Kirk Brandon Norma Pat Willard Jaydon Ashtyn Dana Patti Felipa Elinore Christina Kent
        Willie Jacquelyn Vivien Magdalena Kaylin Dwayne Erica Derick Alejandro Sherri Ariane Rufus Adriel Loma
        Allene Jeanie Franklin Fatima Kelly Claudia Elvie Mireille Zelma Johanna Allen Claude Amie Peyton
        Jaime Haley Casey Katheryn Stewart Shaun Vanessa Serena Angie Citlalli Shari Eino Jeff Dashawn Lexie
        Alvis Wendy Jerald Carlton Dominic Dagmar Henrietta Samuel Mckenzie Chester Alanna Chelsey Gregory
        Joana Carol Reid Celia Ruby Valentine Ceasar Liliana Pamela Emerald Emory Angus Janis Devyn Domingo
        Aurelia Toby Essie Devin Luz Jamar Lauretta Nickolas Louis Angelica Kristie Hattie Jermain Reyna
        Immanuel Anthony Dave Reanna Henry Aiden Tomas Jakayla Bernita Arno Alfredo Joy Wilfred Cordelia
        Patricia Claud Alexandro Althea Jessica German Donna Lyric Annabel Earlene Melinda Rosie Kariane
        Nathen Ryan Meghan Jeffrey Hugo Jasmine Terrence Saul Andre Kendra Mozell Nelle Emily Anissa Rochelle
        Laurel Arturo Trycia Tanya Garrett Sara Gunner Marcos Ibrahim Clark Derek Yvette Elaine Darby Shane
        Aiyana Kelton Vance Adell Theresa Isaac Edyth Sunny Salvatore Diane Federico Maribel Yesenia Patience
        Gerard Dallin Cary Justina Harmony Elissa Sandy Jimmy Jack Judy Rodolfo Kathy Elsa Claudie Wiley Mark
        Lavada Lynne Jason Jimmie Roman Noemy Freda Evelyn Wayne Lempi Paula Myriam Zella Jameson Miguel Bert
        Ruth Eladio Jordy Lavon Priscilla Christiana Kamryn Jairo Otis Kayli Raheem Paige Faith Veronica Dana
        Scott Deven Mavis Jett Christian Ada Wanda Clifford Quinton Dorothy Arlene Sheldon Jonathon Twila
        Addie Howard Damon Dawson Shirley Idella Jaden Timothy Irene Michelle Miriam Kristina Clara Bailey
        Rodney Dovie Darrel Norwood Benjamin Chanelle Marion Lesly Colt Griffin Golden Magdalen Theo Kerry
        Garry Ethel Marie Celine Gwendolyn Stuart Lynn Eulalia Holden Abdul Angelina Blake Maria Charles Urban
        Destin Lowell Billy Beryl Kenneth Kallie Margarita Yessenia Shaniya Joel Helena Velma Anthony Axel
        Kelli Daija Debra Winston Bernadette Reyes Yasmin Keshaun Jeffery Courtney Lazaro George Gillian
        Ashlynn Adrian Norene Cheryl Webster Marsha Scotty Genevieve Zena Leo Alex Steven Erik Brooke Garnett
        Lorena Tami Cora Jake Jeffry Albert Glenn Alyson Leah Raquel Tanner Daniella Watson Salvador Jenny
        Ludwig Cassie Pascale
        """;
}
