# 潮の洞: Pirra lets the tide shut her in with the ghost, and goes down to meet it.

flag pulled saw_groove opened saw_barrel saw_line saw_mouth

save 1 "鐘つき堂"
call after_3_3
give lantern
set stage = 1
bg belfry_day
music mysterious
十八日。ゆうべも鐘は、ひとりでに鳴っては、やんだ。
    町ではもう、溺れたルークさんの幽霊ということになっている。
だからわたしは、十一時十五分の干潮で島へ渡り、
    そのまま帰らないことにした。
pirra: （持ち物は、ランプと、パイがふた切れ。
    夕方にはヨストさんが、舟で迎えに来てくれる）
pirra.sad: （幽霊なんていない。いないものは数えられない。
    数えられないものは、こわくない。……よし）
choice "待つあいだ、どうしよう？"
    - パイを食べる
        ひと切れ食べた。もうひと切れは幽霊のぶんのつもりだったが、
            三十分後に考えを改めた。
    - 壁の傷を数える
        三本ずつが、二千百八十四組。六千五百五十二日。
        pirra.sad: （あの夜から、ほとんど毎日ぶんある……）
fade out 1
sound waves loop
道が沈んだ。一時間。二時間。
    うねりの音が、だんだん床に近づいてくる。
fade in 1
music off
sound bell
shake 6 8
flash
voice woman_oh
pirra.shock: {big}ひゃあっ！{plain}
zoom 1560 520 170 0.5
目の前で、綱が動いていた。
    誰も握っていない握りが、すうっと上がり、がくんと落ちる。
sound bell
zoom off 0.5
pirra.stern: （十三時四十五分。……引いている人は、*下*にいる）

save 2 "鐘つき堂"
set stage = 2
music tension
commands until opened
    - ドアを開ける
        sound creak
        落とし戸の輪を、力いっぱい引き上げた。
            腰を使っても、だめだった。
        if not pulled
            pirra: （おかしい。やせたルークさんにも開けられたはずなのに）
        set pulled
    - 見る
        look belfry_day
            - trap 落とし戸
                よく見ると、蝶番がどこにもない。
                    かわりに床板に、*横へこすれた筋*が二本ついている。
                set saw_groove
            - rope 鐘の綱
                一、二、三……八つで、がくん。
                    何度数えても八つだ。幽霊にしては几帳面すぎる。
            - bell 霧鐘
                sound bell
                見上げたとたんに鳴った。奥歯がしびれる。
            - back
    - 押す if saw_groove
        pirra: （持ち上げるんじゃない。横へ滑らせるんだ）
        sound chain
        shake vertical 4
        戸は、あっけなく動いた。冷たい潮の匂いが吹き上げてくる。
        set opened
    - 呼ぶ
        pirra.sad: ど、どなたですか。港務所の者です。
        sound bell
        お返事は、一つだけだった。
    - 持ち物
    - think
set stage = 3
bg black slide_down
music off 1
sound drip
岩を刻んだ段が、闇の中へ続いている。
    三段おりると、もう自分の手も見えない。
present "何を使おう？"
    - lantern
        sound match
    - mints
        ひと粒なめた。少し落ち着いたが、明るくはならない。
        again
    - else
        pirra: （暗くて、何を出したのかもわからない）
        again
ランプを掲げて、十九段。角を曲がると――

save 3 "潮の洞"
set stage = 4
bg cave_day slide_down
music exploring
zoom 760 480 170 0.1
緑色の光が、洞いっぱいに揺れていた。
zoom 1400 340 170 2
天井の穴から、綱がまっすぐ下りている。その先に――
zoom 1380 700 170 1.5
sound splash
pirra.shock: ……樽？
zoom off 1
banner search
look cave_day until saw_barrel and saw_line and saw_mouth and has rope
    - barrel 樽
        にしんの樽だ。中で、石がごろごろ鳴っている。
        うねりが来ると、ふわりと浮く。
            うねりが去ると、重みで綱を引く。
        sound bell
        pirra: （そして、カーン。……はじめまして、幽霊さん）
        set saw_barrel
    - rope 垂れた綱
        if has rope
            継ぎ目の結びは、見とれるほど正確だった。
        else
            途中に、大きな結び目がある。そこから下だけ綱が新しく、
                先には、ちぎれた海藻がからんでいる。
            pirra: （予備の綱から消えた、三メートルだ）
            sound item
            give rope
            岩棚から手を伸ばし、*継ぎ足された綱*の端を切り取った。
                樽をほどくのは、調べ終えてからにしよう。
    - line 潮の跡
        壁の藻が、満潮の高さを教えてくれる。樽は、ずっと下。
            潮が満ちて水をかぶっても、寄せ返す流れが樽を揺さぶる。
            止まるのは、潮が引いて宙づりになったときだ。
        pirra: （それで昨日は、鐘が傾いたまま黙っていたんだ）
        set saw_line
    - mouth 洞の口
        外海に向かって、まっすぐ口が開いている。
            沖のうねりが、そのままの間隔で入ってくる。
        set saw_mouth

save 4 "潮の洞"
set stage = 5
music thinking
show pirra_think left
pirra: （今日は、干潮の二時間半あとに鳴りだした。
    あの夜も同じだったか、確かめなくちゃ）
hide
questioning 5 3
present "あの夜の鳴りはじめを確かめるには？"
    - tidetable
        call hit
    - rope
        pirra: （鳴りだすのは干潮の二時間半あと。では、その干潮は何時？）
        again
    - else
        pirra: （ほしいのは、あの夜の干潮の時刻だ）
        call miss
        again
pirra: （干潮は二十二時。二時間半あとは、*零時半*。
    フェンさんの数字と、一分も違わない）
deduce "四時すぎに鐘がやんだのは？"
    - 潮が引いたから
        pirra: （四時十二分は満潮。水はいちばん高かった）
        call miss
        again
    - うねりがおさまったから
        call hit
    - 誰かが止めたから
        pirra: （止めた人がいたなら、樽を残してはいかない）
        call miss
        again
sound flashback
bg bg068 dots
八秒おきのうねりは、四時すぎにぱたりとやんだ。
    霧の夜も、月の出たゆうべも、鐘つきはこの樽だったのだ。
unlink ringer
link barrel
deduce "この仕掛けのねらいは？"
    - 幽霊で町をおどかす
        pirra: （幽霊騒ぎは、うねりが戻ったせい。ただのおまけだ）
        call miss
        again
    - 鐘つきを怠ける
        pirra: （それなら、舟まで流すことはない）
        call miss
        again
    - 溺れたと思わせる
        cutin strike
        call hit
pirra: （道が沈んだあとも島にいた、と思わせれば、
    消えた先は海しかない。誰も、陸を探さない）
questioning end

save 5 "潮の洞"
set stage = 6
bg cave_day dots_inverse
music resolve
yost: 調査員さーん！　生きてるっすかー！
洞の口から、渡し舟が入ってきた。
    へさきで、煙草の火がひとつ揺れている。
show tavrin_live
tavrin: 鐘が鳴りだしたんで、早めに来た。幽霊は？
pirra.smile: にしんの樽でした。タヴリンさん、
    ルークさんは生きています。歩いて、町へ渡ったんです。
tavrin.shock: …………。
タヴリンさんは向こうを向いて、ずいぶん長く煙を吐いた。
tavrin.stern: ……潮の時刻を使った、人の傷つかない手口か。
    どこかで聞いたような話だな。
pirra.stern: はい。潜水ポンプ、台帳、そして今度は*証人*です。
fade out

sub rally
    sound drip
    しずくが、襟首に落ちた。おかげで頭が冷えた。
    if progress == 0
        pirra: （潮のことは、潮汐表に聞こう）
    elif progress == 1
        pirra: （ヨストさんは、四時すぎに何がおさまったと言った？）
    else
        pirra: （裏返しの舟と合わせて、町の人は何を信じた？）

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （鐘が鳴るのは、いつも道が沈んでから。待とう）
    elif stage == 2
        if saw_groove
            pirra: （こすれた筋は横向き。引いてだめなら、押してみよう）
        else
            pirra: （力より先に、落とし戸のつくりをよく見よう）
    elif stage == 3
        pirra: （こういうときのために、ランプを持ってきた）
    elif stage == 4
        pirra: （樽と綱。それから、水がどこから来て、どこまで上がるか）
    elif stage == 5
        if progress == 0
            pirra: （十六日の干潮の時刻が載っているものは？）
        elif progress == 1
            pirra: （水があっても、揺れなければ樽は綱を引かない）
        else
            pirra: （四時まで鐘が鳴ったせいで、みんな海ばかり探している）
    else
        pirra: （生きているなら、どこかで寝て、何かを食べている）
