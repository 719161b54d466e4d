# 帽子箱: Tavrin tails Gaspar through the night market.

flag asked_hatter

save 1 "ガスパル商会の前"
call after_2_4
set stage = 1
bg market_night
music mysterious
深紅の毛と聞いて、思い当たる箱がひとつあった。
    だが令状はない。なら、向こうに持ち出させるまでだ。
俺はガスパル商会の戸を叩いて、ひとこと教えてやった。
    「おもりに赤い毛がついてた。明日、町じゅうの布を調べる」
それから向かいの戸口で、煙草を三本。
sound door_close
bg bg051 wipe_diagonal
music exploring
四本目の途中で、シルクハットの影が出てきた。
    丸い箱を、赤ん坊みたいに抱えている。

save 2 "夜の市場通り"
set stage = 2
bg market_night
commands
    - 尾行する
        break
    - 呼ぶ
        tavrin: （ここで声をかけたら、散歩だと言われて終わりだ）
    - 手帳
    - think
negotiation 4
やつは用心深い。しくじるたびに、夜が削れていく。
石段の途中で、影がぴたりと止まった。振り向く気だ。
    右には街灯、左には魚屋の日よけ。
choice "どうする？"
    - 街灯の下で新聞を読む
        gaspar: ……夜中に新聞？　あやしい男であるな。
        やつは路地をひと回りして、同じ石段に戻ってきた。
        call spend_turn
        again
    - 日よけの陰に入る
        暗がりに滑りこむ。にしん臭いが、文句は言えない。
    - 猫の鳴きまねをする
        gaspar: ……ずいぶん酒焼けした猫であるな。
        やつは長いこと、闇をにらんで動かなかった。
        call spend_turn
        again
set stage = 3
gaspar: ……む。どこかで、煙草の匂いがするぞ。
choice "どうする？"
    - 息を止める
        息を止めても、煙は止まらない。
            やつは風上へ、大回りを始めた。
        call spend_turn
        again
    - 煙草を樽の水に捨てる
        sound splash
        最後の一本だった。この貸しは高くつくぜ。
set stage = 4
sound bell
時計塔が二時を打った。その音に気を取られた隙に、
    影が消えた。道は三つに分かれている。
tavrin: （箱を始末したいはずだ。だが、あの見栄っぱりが
    都仕立ての箱を、捨てられるか？）
deduce "ガスパルはどこへ？"
    - 海へ捨てに行った
        波止場まで駆け下りたが、かもめが寝ているだけだった。
        call spend_turn
        again
    - パン屋の窯で焼く
        パン屋の親父に、粉だらけの手で追い返された。
        call spend_turn
        again
    - 帽子屋で裏地を替える
        sound right
negotiation end

save 3 "夜の市場通り"
set stage = 5
music suspicion
show gaspar.stern
gaspar: 朝までに裏地を青に替えたまえ。古いのは燃やすのだ。
    ……代金は、つけで頼む。
hide gaspar slide_left
影が坂を下りていくのを待って、俺は通りに出た。
    明かりがついているのは、二軒だけだ。
look market_night
    - hatter 帽子屋
        if asked_hatter
            "帽子屋": 箱は朝、計量所へ届けますよ。このままでね。
        else
            sound shop_bell
            "帽子屋": ああ旦那、見てくださいよ、このひどい扱い。
                底が丸くへこんで、ビロードに*黒い蝋*がべったり。
            tavrin: 張り替えは待ってくれ。やつのつけ、いくら溜まってる？
            "帽子屋": 四年ぶん。……喜んで待ちましょう。
            sound clue
            これで箱は押さえた。だが「盗まれて使われた」と
                言い抜けられたら、それまでだ。
            tavrin: （やつが*前もって知ってた*証拠がほしい。
                支払いの期限は、木曜の正午だったな）
            set asked_hatter
    - telegraph 電信局
        if not asked_hatter
            tavrin: （こっちは後だ。先に、裏地が燃やされるのを止める）
        else
            goto wire
    - stall 魚の屋台
        さっきの樽に、俺の煙草が浮いている。安らかに眠れ。
    - clock 時計塔
        二時二十分。台帳が灰になるまで、四時間を切った。

label wire
save 4 "電信局"
set stage = 6
"電信局員": 電報の中身は、お見せできません。規則ですから。
present "局員を動かすには？"
    - badge
        "電信局員": 港の荷に関わる調べなら、話は別だけどね。
            ……それにしても、夜勤は口がさびしいねえ。
    - mints
        "電信局員": おや、好物。でも飴で規則は曲がらないよ。
            まず、あんたが何者か見せとくれ。
        again
    - else
        "電信局員": 規則ですから。
        again
新入りに分けてもらったハッカ飴を、窓口に三つ並べた。
sound paper
"電信局員": 木曜の朝いちばんだよ。都の保険会社あて。
    正午までに、支払いの約束がほしかったんだとさ。
sound item
give telegram
「マメ五〇〇キロ　ヌスマレタ　ガスパル」
    受付の判は、*九時十分*。
tavrin.smile: ……ばあさん、残りの飴も置いてくよ。
せっかちは、身を滅ぼす。
    遅刻ばかりの俺が言うんだから、まちがいない。
fade out

sub overtime
    sound whistle
    見失った。そう思ったとき、坂の上で夜回りの笛が鳴った。
    gaspar: あ、あやしい者ではない！　吾輩である！
    tavrin: （ありがたい。自分で居場所を教えてくれた）

think smoke
    if stage <= 2
        sound match
        tavrin: （まずは黙ってつける。見られそうになったら、暗いほうへ）
    elif stage == 3
        tavrin: （……いま吸ってるこいつが、まずいんだよな）
    elif stage == 4
        火のないマッチの軸をくわえた。
        tavrin: （まずいのは箱じゃない、裏地だ。
            夜も張り替えをやる店が、市場にあったな）
    elif stage == 5
        火のないマッチの軸をくわえた。
        tavrin: （まず帽子屋。それから、急ぎの知らせを送る場所だ）
    else
        tavrin: （規則には、規則で返す。調査員の記章の出番だ）
