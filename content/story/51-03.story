# 容疑者は編み物中: Tavrin's best questioning ever, of the wrong man.

flag saw_box saw_list asked_fingers

save 1 "ガスパル商会"
call after_51_2
set stage = 1
bg parlour_wool wipe_left
music suspicion
十二日、十一時すぎ。血の気の少ない男として、俺は来た。
    戸の向こうで、かち、かち、と音がしている。
sound knock
sound thud
何かをあわてて押しこむ音がして、戸が開いた。
show gaspar.shock right
gaspar: な、何用であるか。吾輩は更生しておる。
    毎日、それはもう、めきめきと更生しておる。
tavrin: そいつは結構。窓を開けるぜ、空気が悪い。
commands until saw_box and saw_list and asked_fingers
    - 見る
        hide
        look parlour_wool
            - hatbox 帽子箱
                懐かしの帽子箱だ。ふたの隙間から、
                    *灰色の毛糸*が一本、床まで垂れている。
                tavrin: （この男は、隠し場所をひとつしか知らないのか）
                set saw_box
            - papers 書類の山
                督促状は消えて、かわりに寸法書きが積んである。
                「縦三十二、横二十四、厚さ五。*二百十四*」
                    数字の横に、正の字が三十一まで。
                set saw_list
            - portrait 肖像画
                まだある。差し押さえの役人も置いていったらしい。
            - patches 壁の跡
                四角い跡のひとつに、計量所の暦が留めてある。
                    九月の末の木曜に、黒い丸。
            - back
        show gaspar right
    - 話す
        menu "ガスパルに聞く"
            - 最近の暮らし
                gaspar.normal: 昼は工事場で帳付け。夜は……読書である。
                tavrin: かちかち鳴る本かい。
                gaspar.shock: は、歯の根が合わんほど、こわい本なのだ。
            - 指の絆創膏
                両の人さし指に、絆創膏が巻いてある。
                    先の丸い棒で、何千回も突いたような位置だ。
                gaspar.stern: 紳士のたしなみである。
                set asked_fingers
            - back
    - 手帳
    - think

save 2 "ガスパル商会"
set stage = 2
自慢じゃないが、この日の俺は冴えていた。
    九時間も寝たからだ。
music pursuit
questioning 5 3
gaspar.stern: 毛糸など知らん。吾輩は何も隠しておらん！
deduce "毛糸の隠し場所は？"
    - 帽子の中
        gaspar.sad: ここには何もない。……知っておろうが。
        call miss
        again
    - 帽子箱の中
        call hit
    - 肖像画の裏
        裏には「非売品」と書いてあった。見栄だな。
        call miss
        again
ふたを取ると、毛糸玉がひとつ窓のほうへ転がっていった。
    残りは、編み棒と、四角い袋の山だ。
gaspar.shock: そ、それは、腹巻きである！　四角い腹の者のための！
deduce "縦32、横24、数は214" "この袋に入れるものは？"
    - 盗んだ小物
        gaspar.stern: 二百十四も盗んだら、店が開けるわ！
        call miss
        again
    - コーヒー豆
        gaspar.sad: 編み目からこぼれる。……豆の話は、よしてくれ。
        call miss
        again
    - 計量所の台帳
        cutin strike
        call hit
tavrin.stern: 二百十四。この町でその数は、ひとつしかない。
    あんたが灰にしかけた、フェンの親父の台帳だ。
gaspar.sad: …………。
deduce "ガスパルの目的は？"
    - 台帳を盗み出す
        tavrin: （盗む物に、一冊ずつ服を着せるやつはいない）
        call miss
        again
    - フェンへのおわび
        call hit
    - 売ってひともうけ
        tavrin: （買い手が世界にひとりしかいない）
        call miss
        again
questioning end

save 3 "ガスパル商会"
set stage = 3
music graceful
gaspar.sad: ……計量所は、湿気がひどいと聞いた。
    編み物は、牢で隣の男に習ったのである。
gaspar: 金はない。頭を下げても、あの小僧は許すであろう。
    すぐに許すであろう。それでは、吾輩の気が済まん。
tavrin: 三十一冊か。あと何年かかる。
gaspar.normal: 一年と少し。全部そろうまで、言うでないぞ。
いい話だ。俺は深くうなずいて、煙草をくわえ、
    それから、何をしに来たのか思い出した。
music off
tavrin.shock: ……で、髭あては？
gaspar: 何の話であるか。
choice "どう取りつくろう？"
    - 毛を見くらべる
        網の毛は、まっすぐで、先が細い。
            毛糸のほうは、縮れている。似ても似つかない。
        tavrin.sad: （最初にこれをやれば、一分で済んだな）
    - 編み目をほめる
        tavrin: いい腕だ。とくにこの、縮れた毛の風合いが。
        tavrin.sad: （……網の毛は、まっすぐだったな。別物だ）
sound thud
背中のほうで、どすん、と音がした。
    粉袋を窓から落としたような音だ。
music suspicion
gaspar.shock: ああっ！　毛糸玉がない！
    いま、そこの窓の下に転がっておったのに！
link robbed
bg parlour_robbed
sound bell
時計は十一時四十分。窓の外には、もう誰もいない。
commands
    - 捜索
        break
    - 呼ぶ
        tavrin: 泥棒やーい。
        春風だけが返事をした。窓枠を調べたほうが早い。
    - think
zoom 1000 560 200 0.6
sound clue
窓枠に、湿った*砂*が点々とついていた。
    丸がひとつに、小さい丸が四つ。梅の花の形だ。
zoom off 0.4
show gaspar.stern
gaspar: 調査員の目の前で盗まれたのだぞ。どうしてくれる！
tavrin.smile: おめでとう。これで無実だ。
    被害者の会は、毎晩にしん亭でやってるよ。
fade out

sub rally
    gaspar.normal: ……貴君、寝すぎではないかね。
    if progress == 0
        tavrin: （毛糸が一本、箱から垂れてたろうが）
    elif progress == 1
        tavrin: （計量所の棚の背表紙。あれが二百十四冊だった）
    else
        tavrin: （暦の黒丸は、こいつがあの青年を陥れた日だ）

think smoke
    sound match
    if stage <= 1
        tavrin: （例の箱と、書類の山。それに、あの指のことも聞くか）
    elif stage == 2
        if progress == 0
            tavrin: （人間、隠し場所の好みは変わらないもんだ）
        elif progress == 1
            tavrin: （本の寸法だな。二百十四冊ある本といえば）
        else
            tavrin: （指を穴だらけにして、一文にもならない物を編むわけは）
    else
        tavrin: （こいつは白だ。本物は、俺の開けた窓から来た）
