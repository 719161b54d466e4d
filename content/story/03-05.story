# ひとり分多いパン: Tavrin reads the baker's bills, then has to question a friend.

flag read_weighhouse read_petrel read_herring read_island

save 1 "市場通り"
call after_3_4
set stage = 1
bg market_day
music investigation
sound crowd loop
連絡船にも、峠の馬車にも、ルークは乗っていなかった。
    あの顔だ。乗れば誰かが覚えてる。
show pirra_live
pirra: 町の家は四百六軒です。一軒五分として……。
tavrin: よしな。死人ってのは、足音も立てなきゃ口もきかない。
    だが生きてる死人には、ひとつ弱みがある。
questioning 3 1 quiet
deduce "どこで聞き込む？"
    - 帽子屋
        pirra: 隠れている人が、帽子を新調するでしょうか。
        call stumble
        again
    - 電信局
        pirra: 電報を打つ相手が、いない人だと思います。
        call stumble
        again
    - パン屋
        call hit
questioning off
tavrin.smile: 腹が減るのさ。新入りは休んでな。
    髪から、まだ海藻の匂いがする。
hide

save 2 "パン屋"
set stage = 2
sound shop_bell
"パン屋": 買わない客は、粉をかぶっても文句なしだよ。
    注文の変わった客？　そこの釘に刺してあるよ。
sound paper
side "どの注文書を見る？" until read_weighhouse and read_petrel and read_herring and read_island
    - 計量所
        「白パン一斤。今週から、パンの耳をひと袋」
        "パン屋": 猫のおやつだとさ。あれ以上ふくらませて、どうすんだか。
        set read_weighhouse
    - ウミツバメ号
        「堅パン六人前。先月から、やわらかい白パンを一斤」
        "パン屋": 病人に食わせるようなやつさ。船長が自分で取りに来る。
        set read_petrel
    - にしん亭
        「店用、二十斤。奥向き、一斤」
            その一が線で消され、きのうの日付で*二*に直してある。
        "パン屋": 足したのは黒パンだよ。塩は入れるなって。
        set read_herring
    - 鐘の島
        「週二回、にしん亭が受け取り」
            大きくバツがつけてある。
        "パン屋": 気の毒にな。うちのパンを残したことのない人だった。
        set read_island
set stage = 3
questioning 3 1 quiet
deduce "ルークの口に入るパンは？"
    - 計量所のパンの耳
        tavrin: （あの猫が、人に分けてやるとは思えない）
        call stumble
        again
    - ウミツバメ号の白パン
        tavrin: （先月からだ。行き先は、渡し場の病人だな）
        call stumble
        again
    - にしん亭の黒パン
        call hit
questioning off
sound item
give bread
*パンの注文書*を一枚、釘から抜いた。
tavrin.sad: （よりによって、つけの溜まってる店か）

save 3 "夜のにしん亭"
set stage = 4
bg tavern_night_anim wipe_left
music conversation
看板まで粘った。最後の客が出ていくと、
    マルガは同じグラスを、三度目に拭きはじめた。
show marga
marga: 帰らないのかい。今夜は、お通夜みたいな気分なんだよ。
tavrin: それにしちゃ、鼻歌が出てたぜ。
marga.stern: ……何が言いたいのさ。
music pursuit
questioning 5 4
marga: あの人は四時まで鐘をついて、海に落ちたんだ。
    もう、そっとしといておやりよ。
present "四時まで島にいた、を崩すものは？"
    - rope
        call hit
    - tidetable
        marga: 満潮だったんだろ。だから溺れたんじゃないか。
        call miss
        again
    - else
        marga: 酔ってるなら、水をあげようか。
        call miss
        again
tavrin.stern: ついてたのは樽だ。にしんの樽さ。
    本人は二十二時に、歩いて町へ渡ってる。
marga.shock: へ、へえ。生きてるなら、めでたいね。
    いまごろ、遠い町にでもいるんだろうよ。
present "ルークがこの店にいる証拠は？"
    - bread
        call hit
    - mints
        marga.smile: うちの飴だね。まいどあり。
        call miss
        again
    - else
        marga.stern: それがうちと、何の関わりがあるのさ。
        call miss
        again
marga.stern: ……あたしが食べるんだよ。悲しいと、おなかがすくんだ。
deduce "その言い分は？"
    - やせたがっていたはずだ
        marga.stern: お酢の話をもう一度したら、出入り禁止だよ。
        call miss
        again
    - 塩抜きは彼しか食べない
        call hit
    - 二斤は多すぎる
        marga.smile: あたしを見くびるんじゃないよ。
        call miss
        again
tavrin: 「あんなまずいもの、ほかに誰も食べやしない」。
    うちの新入りは、聞いたことを一字も落とさなくてね。
marga.sad: ……なら、二階でもどこでも探せばいいさ。
tavrin.stern: 二階にはいない。あの晩は、あんたも二階にいなかった。
    鐘が三時間やんだのを、知らなかったんだからな。
tavrin: ひと晩じゅう、*鐘の聞こえない場所*で誰かといたんだ。
hide
look tavern_night until progress == 4
    - hatch 床の戸
        zoom 1080 760 170 0.6
        cutin portrait
        call hit
        戸のふちに、灰色の泥が乾いている。干潟の泥だ。
        zoom off 0.4
    - counter カウンター
        パンの籠があるきりだ。大の男は入らない。
        call miss
    - hearth 暖炉
        marga: 燻製にする気かい。煙突からは、鐘がよく聞こえるよ。
        call miss
    - jar 大瓶
        ハッカ飴が、裸のままぎっしり詰まっている。
            ルークは詰まっていない。
    - photo 船の写真
        モルヴェイン号の乗組員が九人。
            マルガの亭主の隣で、若いルークが笑っている。
show marga.sad
questioning end

save 4 "夜のにしん亭"
set stage = 5
music grave
link shelter
marga: ……あの晩、裏の戸が三つ鳴ってね。
    開けたら、泥だらけで立ってた。パンの礼を言いに来たって。
marga: 十八年ぶんの礼をだよ。それきり峠を越える気だったのさ。
    死にに行くみたいな顔で。だから、襟をつかんで放りこんだ。
marga: 朝まで地下で問い詰めたけど、わけは言わない。
    「見つかったら、あんたが困る」って、そればっかり。
marga.stern: あたしはね、あの船にもう一人だって、くれてやる気はないよ。
    連れていくなら、あたしを倒してからにしな。
choice "なんと答える？"
    - 勝てる気がしない
        tavrin: やめとくよ。七十二キロには勝てない。
        marga.stern: ……あんたのつけ、今夜から利息をつけるからね。
    - 連れ戻しに来たんだ
        tavrin.sad: 連れていくんじゃない。連れ戻しに来たのさ。
            死人のままじゃ、日なたも歩けないだろう。
        marga.sad: ……あんたにしちゃ、まともなことを言うね。
tavrin.normal: 降りるのは俺じゃない。あいつの話を、
    この世でいちばん聞きたがってるやつがいる。
sound door_open
show pirra_live.stern right slide_left
休んでろと言ったのに、そいつは戸の外に立っていた。
    黄色い外套の前を、きつく合わせて。
fade out

sub rally
    marga: 顔色が悪いよ。ほら、水。
    敵に塩を送られた。飲みながら、頭を並べ直す。
    if progress == 0
        tavrin: （新入りが洞から持ち帰った、あの綱だ）
    elif progress == 1
        tavrin: （パン屋の釘から抜いてきた紙がある）
    elif progress == 2
        tavrin: （量じゃない。増えたパンの、味のほうだ）
    else
        tavrin: （音が届かないのは、地面の下だ）

think smoke
    sound match
    if stage <= 1
        tavrin: （隠れてたって、日に三度は要るものがある）
    elif stage == 2
        tavrin: （四枚とも目を通す。いつから、何が増えたかだ）
    elif stage == 3
        tavrin: （あいつは、海の味がするものを食えない）
    elif stage == 4
        if progress == 0
            tavrin: （人がいなくても鐘は鳴る。その仕掛けを見せてやろう）
        elif progress == 1
            tavrin: （この店の奥には、ひとり分多く届いてる）
        elif progress == 2
            tavrin: （あのパンを、女将は自分でなんと言ってた？）
        else
            tavrin: （二階でも店先でもない。足もとを見な）
    else
        tavrin: （この人は敵じゃない。十八年、あいつの命綱だった）
